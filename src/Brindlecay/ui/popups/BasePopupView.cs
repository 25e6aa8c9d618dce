namespace Brindlecay.Popup;

/// <summary>
/// The view of a popup. It sees <c>OnCreated</c>, <c>OnActivated</c>, <see cref="SetCustomData"/>, <see cref="Show"/>
/// and <see cref="Init"/>, in that order, and slides in only once it has called <see cref="LoadedCallback"/>. Showing
/// and hiding are chains of small steps, so that a subclass can take over any one of them.
/// </summary>
public abstract class BasePopupView : Component
{
    private const float SlideSeconds = 0.3f;

    [Wired]
    protected readonly Navigation m_Navigation = null!;

    protected Vector2 showPosition = new(0, 0.5f);
    protected Vector2 endPosition;
    protected bool wasAlreadyLoaded;
    protected float delay;

    private Routine? waitCoroutine;
    private bool passedThreshold;

    /// <summary>The close button, if the popup has one.</summary>
    public Button? Close { get; set; }

    /// <summary>What the tutorial points at to close this popup, if that is not <see cref="Close"/>.</summary>
    public SceneObject? m_CloseTarget { get; set; }

    /// <summary>The texts that <see cref="GetTranslation"/> gives by index.</summary>
    public UITranslationLabel[] _Labels { get; init; } = [];

    /// <summary>The definition that the view is shown for.</summary>
    public PopupTypeTarget m_Type { get; protected set; } = null!;

    public bool isClosing { get; protected set; }
    public bool CanShow { get; protected set; }
    public RectObject rectTransform => (RectObject)Object;

    public virtual string OpenSound => "Popup Open";
    public virtual string CloseSound => "";
    public virtual SceneObject? CloseTarget => m_CloseTarget ?? Close?.Object;

    /// <summary>Where a subclass loads its content, to call <see cref="LoadedCallback"/> when it has it.</summary>
    public virtual BasePopupView Init()
    {
        isClosing = false;
        return this;
    }

    public virtual void SetCustomData(object data) { }

    public virtual void Show(PopupTypeTarget popupType, float delay)
    {
        this.delay = delay;
        m_Type = popupType;
        OnShowBefore();
    }

    /// <summary>Asks for this popup to close, which a tutorial step may refuse.</summary>
    public virtual void RequestHide()
    {
        waitCoroutine?.Stop();
        if (!isClosing)
            m_Navigation.ClosePopup(m_Type);
    }

    /// <summary>For <see cref="PopupSystem"/>. Everything else calls <see cref="RequestHide"/>.</summary>
    public void Hide()
    {
        if (isClosing)
            return;
        // Covered before its content came, the view must not slide in after all.
        waitCoroutine?.Stop();
        isClosing = true;
        // On its way out it may slide over the map's buttons, and a tap meant for them must reach them.
        (Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup())).BlocksPointer = false;
        HideStart();
    }

    public void LoadedCallback() => CanShow = wasAlreadyLoaded = true;

    public string GetTranslation(int index, params object?[] list) => TranslationProvider.Text(_Labels[index], list);

    /// <summary>A hook for a subclass to call from its own destruction.</summary>
    public virtual void Destroy() { }

    protected override void OnActivated()
    {
        CanShow = wasAlreadyLoaded;
        Close?.Clicked -= RequestHide;
        Close?.Clicked += RequestHide;
    }

    protected override void OnStarted()
    {
        // Hidden in the frame that made it, the view stays closing.
        var wasClosing = isClosing;
        Init();
        isClosing |= wasClosing;
    }

    protected override void OnInactivated()
    {
        wasAlreadyLoaded = false;
        Close?.Clicked -= RequestHide;
    }

    protected virtual void OnShowBefore()
    {
        endPosition = new(rectTransform.Width, 0.5f);
        OnShowStart();
    }

    protected virtual void OnShowStart()
    {
        Object.SetActive(true);
        rectTransform.AnchoredPosition = endPosition;
        AnimateWhenLoaded();
    }

    protected virtual void OnShowAnimate()
    {
        passedThreshold = false;
        if (OpenSound != "")
            Tweens.DelayedCall(delay, () => Audio.Play(OpenSound));
        SlideTo(showPosition).WithEase(Ease.OutBack).WithDelay(delay).OnUpdate(OnWaitForSwitch).OnComplete(OnShowEnd);
    }

    /// <summary>The slide overshoots, so it passes its place shortly before it ends.</summary>
    protected virtual void OnWaitForSwitch()
    {
        if (passedThreshold || rectTransform.AnchoredPosition.X >= 0)
            return;
        passedThreshold = true;
        m_Navigation.OnPopupShowSwitch.Invoke(Object);
    }

    protected virtual void OnShowEnd() => m_Navigation.OnPopupShowEnd.Invoke();

    protected virtual void HideStart() => OnHideBefore();

    protected virtual void OnHideBefore() => OnHideStart();

    protected virtual void OnHideStart() => OnHideAnimate();

    protected virtual void OnHideAnimate()
    {
        if (CloseSound != "")
            Audio.Play(CloseSound);
        SlideTo(endPosition).WithEase(Ease.InBack).OnComplete(OnHideEnd);
    }

    protected virtual void OnHideEnd() => Object.Destroy();

    protected void AnimateWhenLoaded()
    {
        if (CanShow)
            OnShowAnimate();
        else
            waitCoroutine = StartRoutine(WaitBeforeShow());
    }

    private IEnumerable<Wait> WaitBeforeShow()
    {
        yield return Wait.Until(() => CanShow);
        OnShowStart();
        waitCoroutine = null;
    }

    private Tween SlideTo(Vector2 position)
    {
        var rect = rectTransform;
        Tweens.Kill(rect);
        return Tweens
            .To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, SlideSeconds)
            .WithTarget(rect);
    }
}

/*
 * Runs the fades of a dialog and leaves its content to subclasses. OnCreated records the shade's
 * colour, collects the buttons and makes the dialog transparent. On showing, OnShowBefore resets
 * it and calls OnShowStart, which leaves the start of the animation to AnimateWhenLoaded, while
 * GenerateVisuals reports through LoadedCallback that the content is ready. Hiding ends in
 * OnHideEnd once the body has faded. Tweens are killed before opacity is set at once or a hide
 * begins, so that an older fade cannot overwrite the new state.
 */
namespace Brindlecay.Popup;

/// <summary>
/// A popup that fades in over a shade. A subclass fills its texts and buttons and then calls
/// <see cref="GenerateVisuals"/>; until then it stays unseen.
/// </summary>
public abstract class BaseDialogView : BasePopupView
{
    private const float Rise = 10;

    private Color shadeEndColor;

    public required DialogViewPlaceholder placeholder { get; init; }
    public float showTime { get; init; } = 0.5f;
    public float hideTime { get; init; } = 0.3f;
    public bool First { get; set; }

    protected DialogButtonView[] buttons { get; private set; } = [];

    /// <summary>
    /// The caller's delay is dropped: a dialog is passed on with a delay of 0.
    /// </summary>
    public override void Show(PopupTypeTarget popupType, float delay) => base.Show(popupType, 0);

    public virtual void GenerateVisuals() => LoadedCallback();

    public virtual void HideInstant()
    {
        KillTweens();
        SetOpacity(0);
    }

    public virtual void ShowInstant(PopupTypeTarget popup)
    {
        m_Type = popup;
        KillTweens();
        SetOpacity(1);
        OnShowEnd();
    }

    public void SetTitleText(string text) => placeholder.titleText.Text = text;

    public void SetMainText(string text)
    {
        placeholder.mainText.Text = text;
        placeholder.mainText.Object.SetActive(text != "");
        // The rebuild has to follow both the new text and the switch above, since each can change
        // the room the text needs.
        Layout.Rebuild(placeholder.mainText.Rect);
    }

    /// <summary>
    /// Words every button. With <paramref name="useSecondaryText"/> the texts come in pairs. A number of texts that
    /// does not match the buttons changes nothing.
    /// </summary>
    public void SetAllButtons(
        IReadOnlyList<string> texts,
        IReadOnlyList<Sprite?>? icons,
        IReadOnlyList<Action> actions,
        bool useSecondaryText
    )
    {
        var stride = useSecondaryText ? 2 : 1;
        // Two buttons with secondary texts need 4 texts: 0 and 1 for the first, 2 and 3 for the
        // second. Just the texts are counted here, so actions, and icons if given, must hold at
        // least one entry per button.
        if (texts.Count / stride != buttons.Length)
            return;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].SetData(texts[i * stride], icons?[i], actions[i], useSecondaryText ? texts[i * 2 + 1] : "");
    }

    public static Color SetAlpha(Color color, float amount) => color.WithAlpha(amount);

    protected override void OnCreated()
    {
        // The colour must be read before SetOpacity below overwrites it with a transparent one.
        shadeEndColor = placeholder.shade.Color;
        // Sorting by Order fixes which button gets which text and action in SetAllButtons,
        // whatever their order in the container.
        buttons = [.. placeholder.buttonContainer.GetAllInChildren<DialogButtonView>().OrderBy(button => button.Order)];
        SetOpacity(0);
    }

    protected override void OnShowBefore()
    {
        HideInstant();
        // The body starts 10 units below the view's own position and OnShowAnimate brings it to 10
        // above, a rise of 20 in all.
        placeholder.viewTransform.AnchoredPosition = rectTransform.AnchoredPosition - new Vector2(0, Rise);
        OnShowStart();
    }

    protected override void OnShowStart() => AnimateWhenLoaded();

    protected override void OnShowAnimate()
    {
        placeholder.shade.TweenColor(shadeEndColor, showTime);
        placeholder.CanvasGroup.TweenAlpha(1, showTime);
        placeholder
            .viewTransform.TweenAnchoredPosition(rectTransform.AnchoredPosition + new Vector2(0, Rise), showTime)
            .WithEase(Ease.OutBack);
        // This is called as soon as the tweens are started, not when they finish.
        OnShowEnd();
    }

    protected override void OnHideAnimate()
    {
        KillTweens();
        // A second tap on a fading dialog must not pay or grant again.
        placeholder.CanvasGroup.BlocksPointer = placeholder.shade.BlocksPointer = false;
        placeholder.CanvasGroup.TweenAlpha(0, hideTime).OnComplete(OnHideEnd);
        placeholder.shade.TweenAlpha(0, hideTime);
    }

    private void KillTweens()
    {
        Tweens.Kill(placeholder.shade);
        Tweens.Kill(placeholder.viewTransform);
        Tweens.Kill(placeholder.CanvasGroup);
    }

    private void SetOpacity(float opacity)
    {
        placeholder.CanvasGroup.Alpha = opacity;
        // The opacity scales the shade's own alpha: a shade designed at 0.6 stands at 0.6 for
        // opacity 1, not at 1.
        placeholder.shade.Color = shadeEndColor.WithAlpha(shadeEndColor.A * opacity);
    }
}

namespace Brindlecay.UI;

/// <summary>The detail panel beside a grid: the selected item's name and picture, and the popup's main button.</summary>
public abstract partial class PopupDisplayView : Component, ITranslationView
{
    [Wired]
    protected readonly TalentSet m_TalentSet = null!;

    [Wired]
    protected readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    protected readonly TutorialSystem m_TutorialSystem = null!;

    private readonly Subscriptions subscriptions = new();

    /// <summary>Covers the panel until it has an item to show.</summary>
    private SceneObject? emptyNote;

    public Image DisplayedItemImage { get; set; } = null!;
    public Label DisplayedItemNameText { get; set; } = null!;
    public Button MainButton { get; set; } = null!;
    public CanvasGroup MainButtonCanvas { get; set; } = null!;
    public Label MainButtonText { get; set; } = null!;
    public DisplaySwitcher m_DisplaySwitcher { get; set; } = null!;

    /// <summary>What a guide points at for the main action.</summary>
    public SceneObject? ButtonTransform { get; set; }

    /// <summary>The view's texts; each view fixes what each index means.</summary>
    public UITranslationLabel[] _Labels { get; init; } = [];

    public BaseItemData? m_Data { get; protected set; }

    public virtual string StartSoundEffect => "";

    /// <summary>For a tap on the main button: whether the tutorial refuses it.</summary>
    protected bool RefusesMainButton() => m_TutorialSystem.Refuses(TutorialAction.NoMainButtonClick);

    public static void ToggleButton(CanvasGroup? canvasGroup, bool active)
    {
        canvasGroup?.Alpha = active ? 1 : 0.5f;
        canvasGroup?.Interactable = active;
    }

    public void OnLocalizationChange() => RefreshView();

    public void ToggleMainButton(bool active) => ToggleButton(MainButtonCanvas, active);

    public string GetTranslation(int index, params object?[] arguments) =>
        TranslationProvider.Text(_Labels[index], arguments);

    protected override void OnActivated()
    {
        subscriptions.Add(m_TalentSet.OnChanged, RefreshFromTalent);
        subscriptions.Add(m_DisplaySwitcher.OnFinish, OnSwitchComplete);
        Listen(subscriptions);
        MainButton.Clicked += OnMainButtonClick;
        TranslationProvider.Register(this);
    }

    protected override void OnInactivated()
    {
        TranslationProvider.Unregister(this);
        subscriptions.Clear();
        MainButton.Clicked -= OnMainButtonClick;
    }

    /// <summary>Adds what the panel listens to while it is active.</summary>
    protected virtual void Listen(Subscriptions events) { }

    /// <summary>What to do once the selected item is paid for.</summary>
    protected abstract Action? BuyAction();

    protected abstract IReadOnlyList<ResourceCost> GetCosts();

    protected abstract void OnMainButtonClick();

    protected abstract void RefreshFromTalent(Talent talent);

    /// <summary>Shows an item, sliding it in unless it is a first selection.</summary>
    /// <returns>Whether anything changed.</returns>
    protected virtual bool SetDataInternal(BaseItemData? item, bool firstSelect)
    {
        if (item is null || item == m_Data)
            return false;

        m_Data = item;
        BeginShowing(firstSelect);
        return true;
    }

    protected void BeginShowing(bool firstSelect)
    {
        emptyNote?.SetActive(false);
        if (!firstSelect)
            m_DisplaySwitcher.StartSwitch(reverse: false);
        RefreshView();
    }

    protected virtual void RefreshView()
    {
        if (m_Data is null)
            return;

        DisplayedItemNameText.Text = m_Data.ShopTitle;
        ViewUtils.SetSpriteAndPivot(DisplayedItemImage, m_Data.Icon, true);
    }

    protected virtual void OnSwitchComplete() { }
}

namespace Brindlecay.UI;

/// <summary>
/// One cell of a <see cref="GridPopupView"/>. It draws an item, takes part in the grid's single selection, and
/// remembers that selection between visits. Most cells derive from <see cref="GridElement{T}"/>. A cell words its item
/// anew when the language changes, so a cell that overrides its activation hooks calls the base ones.
/// </summary>
public abstract partial class GridElementBase
    : UIComponent,
        ITranslationView,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    /// <summary>A press that moves this far was meant as a scroll.</summary>
    private const float TapReach = 10;
    private const float Dimmed = 0.5f;

    [Wired]
    protected readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    protected readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    protected readonly TutorialSystem m_TutorialSystem = null!;

    private RuntimeSetEvent? onSelectFromGridView;
    private Routine? InitCoroutine;
    private Routine? SelectCorotine;
    private Vector2 prevPos;
    private bool m_WasEmptyBefore;
    private bool markForSelect;

    public Image Background { get; set; } = null!;
    public Button SelectableArea { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Label NumberIndicator { get; set; } = null!;

    /// <summary>The selection frame. A cell without one remembers no selection.</summary>
    public Image? Selected { get; set; }

    public SceneObject? TutorialTarget { get; set; }
    public Sprite? BackgroundSprite { get; set; }

    /// <summary>The stored setting that holds the id of the grid's last selected item.</summary>
    public string SelectedKey { get; init; } = "";

    /// <summary>None in a placeholder.</summary>
    public BaseItemData? Data { get; private set; }

    public bool isSelected { get; private set; }
    public bool isHoveredOver { get; private set; }
    public bool isPlaceholder { get; private set; }

    /// <summary>Whether the player has none of the item.</summary>
    public virtual bool IsEmpty => false;

    public virtual bool IsReady => isLoaded && isDataSet;

    protected bool isLoaded { get; private set; }
    protected bool isDataSet { get; private set; }

    public virtual GridElementBase Init(BaseItemData? item, RuntimeSetEvent selectionEvent)
    {
        // A grid may be laid out again between a press and its release. The tap stands if the item is the same.
        markForSelect &= item == Data;
        (onSelectFromGridView, Data, isDataSet) = (selectionEvent, item, true);
        Object.Name = item?.Id ?? "Placeholder";
        return this;
    }

    public virtual void InitView()
    {
        isPlaceholder = Data is null;
        Background.Alpha = isPlaceholder ? 0 : 1;
        if (isPlaceholder)
        {
            Selected?.Object.SetActive(false);
            NumberIndicator.Object.SetActive(false);
            return;
        }

        SetGridViewArt();
        SetNumber();
        SetBackgroundImage();
        Deselect();

        // The cell may have been dimmed for the item it showed before.
        (m_WasEmptyBefore, ItemImage.Alpha) = (false, 1);
        CheckEmpty();
        RemoveHighlight();
        LoadLastSelected(StoredSettings.GetString(SelectedKey, ""));
    }

    public void RefreshItem() => InitView();

    // Dealt again as the grid deals it, since each cell words its item in InitView.
    public void OnLocalizationChange()
    {
        if (IsReady)
            InitView();
    }

    /// <param name="firstSelect">True for the grid's own choice and for a restored one, false for a tap.</param>
    public virtual void TryToSelect(bool firstSelect)
    {
        if (!IsAskedForByTutorial() && Refuses(firstSelect))
            return;

        // The selection follows a frame later. A grid laid out again before then would restore the old one over it.
        if (!firstSelect && Selected is not null && Data is not null)
            SaveSelection();
        SelectCorotine?.Stop();
        SelectCorotine = StartRoutine(WhenLoaded(() => SelectView(firstSelect)));
    }

    // Only a tap of the player's is answered; the grid's own choice is held back in silence.
    private bool Refuses(bool firstSelect) =>
        firstSelect
            ? m_TutorialSystem.Blocks(TutorialAction.NoSelect)
            : m_TutorialSystem.Refuses(TutorialAction.NoSelect);

    /// <summary>Keeps the cell in step with the selection of its item set.</summary>
    public void OnSelect(BaseItemData? item, bool firstSelect)
    {
        if (isSelected && item != Data)
            Deselect();
        else if (!isSelected && item == Data)
            Select();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => OnHoverStart();

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        OnHoverEnd();
        markForSelect = false;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => (markForSelect, prevPos) = (true, pointer.Position);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (markForSelect && Vector2.Distance(pointer.Position, prevPos) < TapReach)
            TryToSelect(firstSelect: false);
        markForSelect = false;
    }

    protected override void OnActivated() => TranslationProvider.Register(this);

    protected override void OnInactivated() => TranslationProvider.Unregister(this);

    protected override void OnStarted()
    {
        // The first activation came before the cell had an item.
        OnActivated();
        isLoaded = true;
        InitCoroutine?.Stop();
        InitCoroutine = StartRoutine(WhenLoaded(InitView));
    }

    protected virtual void SetGridViewArt() => ViewUtils.SetSpriteAndPivot(ItemImage, Data?.Icon, true);

    protected virtual void SetBackgroundImage() => Background.Sprite = BackgroundSprite;

    protected virtual void SetNumber()
    {
        NumberIndicator.Object.SetActive(true);
        NumberIndicator.Text = Data?.DisplayAmount ?? "";
    }

    protected virtual void LoadLastSelected(string id)
    {
        if (Data?.Id != id)
            return;

        TryToSelect(firstSelect: true);
        onSelectFromGridView?.Invoke();
    }

    /// <summary>Announces the selection through the item set.</summary>
    protected virtual void SelectView(bool firstSelect) { }

    protected virtual void Select()
    {
        isSelected = true;
        if (Selected is null)
            return;

        ShowFrame(true, 1);
        SaveSelection();
    }

    protected virtual void SaveSelection()
    {
        StoredSettings.SetString(SelectedKey, Data?.Id ?? "");
        StoredSettings.Save();
    }

    protected virtual void Deselect() => OnDeselect();

    protected virtual void OnHighlight() { }

    protected virtual void RemoveHighlight() { }

    protected virtual void CheckEmpty()
    {
        var isEmpty = IsEmpty;
        if (isEmpty == m_WasEmptyBefore)
            return;

        m_WasEmptyBefore = isEmpty;
        ItemImage.Alpha = isEmpty ? Dimmed : 1;
        NumberIndicator.Object.SetActive(!isEmpty);
    }

    protected virtual void OnDeselect()
    {
        isSelected = false;
        Selected?.Object.SetActive(false);
    }

    protected virtual void OnHoverStart()
    {
        isHoveredOver = true;
        ShowFrame(true, Dimmed);
    }

    protected virtual void OnHoverEnd()
    {
        isHoveredOver = false;
        ShowFrame(isSelected, 1);
    }

    private void ShowFrame(bool shown, float alpha)
    {
        Selected?.Object.SetActive(shown);
        Selected?.Alpha = alpha;
    }

    private bool IsAskedForByTutorial() =>
        m_TutorialSystem.CurrentTutorial is { } tutorial
        && tutorial
            .Nodes.Select(node => node.content.GetNode(TutorialNode.TutorialType.Trigger))
            .Any(trigger => trigger.Triggers.HasFlag(TutorialTriggers.SelectedItem) && trigger.text == Data?.Name);

    private IEnumerable<Wait> WhenLoaded(Action step)
    {
        yield return Wait.Until(() => isLoaded && isDataSet);
        step();
    }
}

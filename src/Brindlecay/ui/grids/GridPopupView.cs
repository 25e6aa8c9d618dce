/*
 * Keeps a row of cells in step with a sorted set of items, reusing cells by position. Init and
 * CheckItemChange both go through Rebuild, whose routine waits for the cell template, hands the
 * items to the cells and starts a second routine. That one waits until the cells are ready,
 * selects the first if none is selected, and calls back. The template's key must be set before
 * OnCreated, which starts the load, and the grid must have been activated before cells are
 * spawned, as that is when m_Grid is found.
 */
namespace Brindlecay.UI;

/// <summary>A scrolling grid with one cell for each item of <see cref="set"/>, of which one is selected.</summary>
public abstract partial class GridPopupView : Component
{
    private static readonly Comparer<BaseItemData> ByOrder = Comparer<BaseItemData>.Create(
        (a, b) => a.Order.CompareTo(b.Order)
    );

    private readonly Subscriptions subscriptions = new();
    private Template? gridViewObject;
    private Routine? AssignGridViewsCoroutine;

    /// <summary>Raised by a cell that has restored the stored selection.</summary>
    public RuntimeSetEvent OnSelectFromGridView { get; } = new();

    /// <summary>The cells, in the order they are shown.</summary>
    public List<GridElementBase> GridViews { get; } = [];

    /// <summary>The template of a cell.</summary>
    public AssetRef<Template> m_GridViewPrefab { get; set; }

    public virtual string DropSound => "";

    protected abstract IReadOnlyList<BaseItemData> set { get; }

    protected Grid? m_Grid { get; set; }

    protected ScrollView? scrollRect { get; private set; }

    protected Action? loadedCallback { get; private set; }

    /// <summary>
    /// Set when a cell restores the stored selection or CheckSelected picks the first cell. While
    /// it is true, a rebuild leaves the selection alone.
    /// </summary>
    protected bool hasSelectedItem { get; set; }
    protected GridElementBase? HoveredCell => GridViews.Find(static cell => cell.isHoveredOver);

    /// <summary>Builds the cells, and calls back once they are drawn and one is selected.</summary>
    public virtual void Init(Action? callback)
    {
        loadedCallback = callback;
        OnSelectFromGridView.AddListener(SelectedFromGridView);
        Rebuild();
    }

    /// <summary>
    /// Added and removed items are treated alike: the whole set is sorted and assigned again. Null
    /// starts nothing.
    /// </summary>
    public virtual void CheckItemChange(BaseItemData? item)
    {
        if (item is not null)
            Rebuild();
    }

    public virtual void Destroy() => DestroyChildren();

    public virtual void DropRune(CharacterRune rune, PointerEvent pointerData)
    {
        if (DropSound.Length > 0)
            Audio.Play(DropSound);
    }

    /// <summary>What the tutorial points at for the item of that name, scrolled into view.</summary>
    public SceneObject? GetElementTransform(string id)
    {
        // A missing cell, or one without a target, gives null and leaves the scroll position as it
        // was.
        if (CellNamed(id) is not { TutorialTarget: { } target } cell)
            return null;

        ScrollToTarget(cell);
        return target;
    }

    public BaseItemData? GetElementData(string id) => CellNamed(id)?.Data;

    public SceneObject? GetElementTransformFromResource(Resource resource) =>
        GridViews.Find(cell => cell.Data is IItemResource item && item.ItemResource == resource)?.TutorialTarget;

    /// <summary>Brings a cell as near to the top as the grid can scroll.</summary>
    public void ScrollToTarget(GridElementBase cell)
    {
        if (scrollRect is not { Viewport: var viewport })
            return;

        // Pending layout is applied first, so that the bounds below are those of the cells as they
        // now stand. With the viewport's top at 300, a gap of 6 and the cell's top at 100, the
        // move is 300 - 6 - 100 = 194.
        Layout.Flush();
        scrollRect.MoveWithinEnds(
            new Vector2(0, viewport.Bounds.Max.Y - Theme.Gap - cell.Rect.BoundsIn(viewport).Max.Y)
        );
    }

    public void ScrollToRectTransform(RectObject target)
    {
        Layout.Flush();
        // Content without height is skipped, since the position is a fraction of that height.
        if (scrollRect is { Content.Height: var height } && !Numeric.Approximately(height, 0))
            scrollRect.VerticalPosition = target.AnchoredPosition.Y / height;
    }

    protected override void OnCreated()
    {
        scrollRect = Object.Get<ScrollView>();
        LoadCellTemplate().Forget();
    }

    protected override void OnActivated()
    {
        m_Grid ??= Object.Get<Grid>();
        Listen(subscriptions);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    /// <summary>Adds what the grid listens to while it is active.</summary>
    protected virtual void Listen(Subscriptions events) { }

    /// <summary>Lays the grid out again whenever a set gains or loses an item.</summary>
    protected void Follow<T>(RuntimeSet<T> items)
        where T : BaseItemData
    {
        // These go into the list that OnInactivated clears, so call this from Listen, which runs
        // at each activation.
        subscriptions.Add(items.OnAdded, CheckItemChange);
        subscriptions.Add(items.OnRemoved, CheckItemChange);
    }

    protected virtual void SelectedFromGridView() => hasSelectedItem = true;

    protected virtual void AssignGridViews()
    {
        var items = SortItems();
        // With five cells and three items, cells 0 to 2 are given new items and cells 3 and 4 are
        // destroyed below. A cell that fails to spawn is left out, and the next one takes its
        // place in the list.
        for (var i = 0; i < items.Count; i++)
        {
            if (i < GridViews.Count)
                GridViews[i].Init(items[i], OnSelectFromGridView).InitView();
            else if (Spawn(GetGridContent(items[i]), items[i]) is { } cell)
                GridViews.Add(cell);
        }
        if (items.Count > 0)
            DestroyCellsFrom(items.Count);
        if (!Object.IsDestroyed)
            StartRoutine(CheckSelected());
    }

    /// <summary>
    /// Asked only for new cells; a reused cell is not given a parent again.
    /// </summary>
    protected virtual SceneObject GetGridContent(BaseItemData item) => m_Grid!.GridContent;

    protected virtual IEnumerable<Wait> TryToAssignGridViews()
    {
        yield return Wait.Until(() => gridViewObject is not null);
        AssignGridViews();
        AssignGridViewsCoroutine = null;
    }

    protected virtual IEnumerable<Wait> CheckSelected()
    {
        // True at once for an empty grid, so the callback still runs there, with nothing selected.
        yield return Wait.Until(() => GridViews.TrueForAll(cell => cell.IsReady));
        if (!hasSelectedItem && GridViews is [var first, ..])
        {
            first.TryToSelect(firstSelect: true);
            hasSelectedItem = true;
        }
        // Runs after each completed rebuild, so the callback must bear being called more than
        // once.
        loadedCallback?.Invoke();
    }

    /// <summary>
    /// The sort is stable: items of equal Order keep the order they have in the set.
    /// </summary>
    protected virtual List<BaseItemData> SortItems() => [.. set.Order(GetComparer())];

    protected virtual IComparer<BaseItemData> GetComparer() => ByOrder;

    protected virtual GridElementBase? Spawn(SceneObject parent, BaseItemData item)
    {
        // A failure is logged and gives null, so one bad item does not keep the others from being
        // shown.
        try
        {
            return gridViewObject!.Instantiate<GridElementBase>(parent).Init(item, OnSelectFromGridView);
        }
        catch (Exception error)
        {
            FirebaseHelper.LogException(
                new InvalidOperationException($"Could not generate grid elemenet {Object.Name} {error.Message}", error)
            );
            return null;
        }
    }

    protected virtual void DestroyChildren() => DestroyCellsFrom(0);

    /// <summary>
    /// Nothing awaits this load. If it fails, gridViewObject stays null, and the routine that waits
    /// for it assigns no cells.
    /// </summary>
    private async Task LoadCellTemplate() =>
        gridViewObject = await m_GridViewPrefab.LoadAsync()
            ?? throw new InvalidOperationException($"{Object.Name} has no cell template '{m_GridViewPrefab}'.");

    private void Rebuild()
    {
        // A rebuild still waiting for the template is dropped, so several changes before it loads
        // lead to one assignment.
        AssignGridViewsCoroutine?.Stop();
        AssignGridViewsCoroutine = StartRoutine(TryToAssignGridViews());
    }

    private void DestroyCellsFrom(int index)
    {
        // Runs backwards, so that removing a cell does not shift those still to be visited.
        for (var i = GridViews.Count - 1; i >= index; i--)
        {
            GridViews[i].Object.Destroy();
            GridViews.RemoveAt(i);
        }
    }

    private GridElementBase? CellNamed(string id) => GridViews.Find(cell => cell.Data?.Name == id);
}

/*
 * Shows the price of the item given to SetData in a grid of pooled cells and redraws them as
 * resources change. Frame comes first, since it makes the grid; SpawnRequirements then fills
 * Requirements, and SetData or RefreshRequirements draws the cells through SetView. Cells and
 * costs are paired by index alone, so the order of Requirements must match the order of
 * ShownCosts. While the view is active it listens to the resource set and redraws the one cell
 * whose resource changed.
 */
namespace Brindlecay.UI;

/// <summary>A small grid of an item's costs, with those that cannot be paid in red.</summary>
public class PopupCostView : Component, IPointerDownHandler
{
    [Wired]
    protected readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly SmithySystem smithySystem = null!;

    [Wired]
    private readonly BuildingSystem buildingSystem = null!;

    [Wired]
    private readonly CampfireSystem campfireSystem = null!;

    private int m_prevColumns;
    private bool initialized;

    public Sprite DefaultBackground { get; init; } = Sprite.Named("ui/card");

    /// <summary>Behind a cost that cannot be paid.</summary>
    public Sprite MissingBackground { get; init; } = Sprite.Named("ui/socket");

    /// <summary>In a slot with no cost: a fainter frame, so that it does not read as a cost left blank.</summary>
    public Sprite EmptyBackground { get; init; } = Sprite.Named("ui/socket_empty");

    public Color red { get; init; } = Theme.Missing;
    public GridLayout m_GridLayoutGroup { get; private set; } = null!;
    public int rows { get; set; } = 1;

    /// <summary>The number of cells to spawn.</summary>
    public int maxElements { get; set; } = 4;

    public BaseCostItem? CurrentData { get; private set; }
    public List<SingleRequirementView> Requirements { get; } = [];
    public RuntimeSetEvent OnCostClick { get; } = new();

    protected ResourceType PartResourceType => m_ResourceSystem.PartType;

    /// <summary>Puts a cost view on a grid with cells of this size.</summary>
    public static T Frame<T>(T view, float cellWidth = 44, float cellHeight = 56)
        where T : PopupCostView
    {
        // The grid gets maxElements as its first column count, and the gap grows with the cells: a
        // width of 44 gives 4.4.
        view.m_GridLayoutGroup = Kit.Grid(view.maxElements, cellWidth, cellHeight).Named("Costs").Gap(cellWidth / 10);
        return view.m_GridLayoutGroup.Object.Add(view);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => OnCostClick.Invoke();

    /// <summary>Spawns the cells, once in the life of the view.</summary>
    public virtual void SpawnRequirements()
    {
        if (initialized)
            return;

        initialized = true;
        // A later change of maxElements adds no cells, because the guard above lets this loop run
        // once.
        for (var i = 0; i < maxElements; i++)
            AddRequirement();
    }

    public void SetData(BaseCostItem item, int columns)
    {
        // An item equal to the current one returns before the column count is read, so a new width
        // for the same item has to go through RefreshRequirements.
        if (item == CurrentData)
            return;

        CurrentData = item;
        RefreshRequirements(columns);
    }

    public virtual void RefreshRequirements(int columns)
    {
        // The count is kept so that OnResourceChanged can redraw without being told it. Until the
        // first refresh it is 0, and a redraw with 0 columns hides every cell.
        m_GridLayoutGroup.Columns = m_prevColumns = columns;
        // With 3 columns, 1 row and 4 cells, cells 0 to 2 are drawn and cell 3 is hidden. More
        // columns than cells is harmless, as the loop ends at the last cell.
        for (var i = 0; i < Requirements.Count; i++)
            SetView(i, hide: i >= columns * rows);
    }

    public virtual void OnResourceChanged(Resource resource) => RefreshRequirements(m_prevColumns);

    /// <summary>Flashes each cost shown that cannot be paid, here and on the resource's counter.</summary>
    public void PunchUnavailable()
    {
        // Zip stops at the shorter list, so costs beyond the last cell are neither checked nor
        // flashed.
        foreach (var (cost, cell) in ShownCosts().Zip(Requirements))
        {
            if (CostChecker.CheckResourceCosts(m_ResourceSystem, cost))
                continue;

            m_ResourceSystem.ResourceSet.NotEnoughResourcesFlash.Invoke(cost.Resource);
            cell.FlashOverlay();
        }
    }

    public virtual void Destroy()
    {
        // This turns the list round in place, so from here on an index no longer leads to the cell
        // of its cost.
        Requirements.Reverse();
        Pooler.DestroyPoolable(Requirements);
    }

    protected override void OnActivated() => m_ResourceSystem.ResourceSet.OnChange.AddListener(OnRequirementChanged);

    protected override void OnInactivated() =>
        m_ResourceSystem.ResourceSet.OnChange.RemoveListener(OnRequirementChanged);

    protected virtual void OnRequirementChanged(Resource resource, Amount change)
    {
        // The index is found in the item's own ResourceCosts, while SetView draws from ShownCosts,
        // so both lists must keep the same order. Without an item, or for a resource that is not
        // in the price, it is -1 and nothing is redrawn.
        var index = CurrentData?.ResourceCosts.FindIndex(cost => cost.Resource == resource) ?? -1;
        if (index >= 0 && index < Requirements.Count)
            SetView(index, hide: false);
    }

    protected virtual void SetView(int index, bool hide)
    {
        var cell = Requirements[index];
        cell.Object.SetActive(!hide);
        if (hide)
            return;

        // Cells are pooled and may still be grey from an earlier use, so the colour is brought
        // back whichever case follows.
        cell.ShowAvailable();
        if (ShownCosts().ElementAtOrDefault(index) is not { } cost)
        {
            cell.SetBackground(EmptyBackground);
            cell.SetMain(null, "");
        }
        else if (CostChecker.CheckResourceCosts(m_ResourceSystem, cost))
        {
            cell.SetBackground(DefaultBackground);
            cell.SetMain(cost.Resource.Icon, cost.DisplayValue);
        }
        else
        {
            // Parts also show how many are held: with 3 held and a price shown as 5, the text
            // reads 3/5. Other resources show the price alone.
            var held = cost.Resource.Type == PartResourceType ? $"{ViewUtils.Format(cost.Resource.Amount.Value)}/" : "";
            cell.SetBackground(MissingBackground);
            cell.SetMain(cost.Resource.Icon, held + cost.DisplayValue, red);
        }
    }

    protected void AddRequirement()
    {
        var cell = Pooler.Spawn<SingleRequirementView>(SingleRequirementView.Key, Object)
            ?? throw new InvalidOperationException($"There is no pool of {SingleRequirementView.Key}.");
        // Activating a cell resets it, which would blank one that is already drawn; this flag
        // makes Reset return early.
        cell.NoReset = true;
        Requirements.Add(cell);
    }

    /// <summary>What would really be paid, after any talent that lowers the price.</summary>
    private IReadOnlyList<ResourceCost> ShownCosts() =>
        CurrentData switch
        {
            null => [],
            SmithyItem => smithySystem.GetCost(CurrentData),
            Building => buildingSystem.GetCost(CurrentData),
            CampfireItem => campfireSystem.GetCost(CurrentData),
            _ => CurrentData.ResourceCosts,
        };
}

namespace Brindlecay.Popup;

/// <summary>The popup of the campfire or the factory: the detail panel, the slots and the grid of what can be made.</summary>
public sealed class TimedShopPopupView : BaseShopPopupView, IButtonTarget, IPopupTarget, IRewardOrigin
{
    private const int UnknownItemSeconds = 5;

    public required TimedPopupDisplayView m_Display { get; init; }

    /// <summary>What collecting an item here is rewarded as.</summary>
    public required RewardSource Reward { get; init; }

    public SceneObject? ButtonTarget => m_Display.Actions;

    /// <summary>The stored setting that holds the item the grid last selected.</summary>
    public required string SelectionKey { get; init; }

    public override BasePopupView Init()
    {
        m_Display.Init();
        return base.Init();
    }

    /// <summary>An item handed over with the request is the one the popup opens on.</summary>
    public override void SetCustomData(object data)
    {
        if (data is not ShopItemWithTime item)
            return;
        StoredSettings.SetString(SelectionKey, item.Id);
        StoredSettings.Save();
    }

    public SceneObject? GetTarget(string parameter) => Grid.GetElementTransform(parameter);

    public SceneObject? GetTargetByResource(Resource resource) => Grid.GetElementTransformFromResource(resource);

    /// <summary>The slot that holds the item of that name or, while none does, how long the item takes to make.</summary>
    public (SceneObject? Target, int Seconds) GetTimedView(string name) =>
        m_Display.GetTimedTarget(name) is { } slot
            ? (slot, 0)
            : (null, (Grid.GetElementData(name) as ShopItemWithTime)?.Duration ?? UnknownItemSeconds);

    public SceneObject? GetRewardOrigin(RewardSource source, string? itemName) =>
        source == Reward && itemName is not null ? GetTimedView(itemName).Target : null;

    [Template("CampfirePopupView")]
    private static TimedShopPopupView BuildCampfire()
    {
        var slots = TimedSlotsView.Build(Assets.One<CampfireSystem>(), nameof(CookingItemView));
        var grid = Menu(new CampfirePopupGridView(), nameof(CampfireGridElement));
        return Frame(
                "campfire",
                CampfireDisplayView.Build(slots),
                slots,
                grid,
                RewardSource.CampfireItemCooked,
                CampfireGridElement.SelectionKey
            )
            .Named("CampfirePopupView");
    }

    [Template("FactoryPopupView")]
    private static TimedShopPopupView BuildFactory()
    {
        var slots = TimedSlotsView.Build(Assets.One<FactorySystem>(), nameof(CraftingItemView));
        var grid = Menu(new FactoryPopupGridView(), nameof(FactoryGridElement));
        return Frame(
                "factory",
                FactoryDisplayView.Build(slots),
                slots,
                grid,
                RewardSource.FactoryItemCrafted,
                FactoryGridElement.SelectionKey
            )
            .Named("FactoryPopupView");
    }

    private static GridPopupView Menu(GridPopupView grid, string cellTemplate) =>
        GridPopupView.Frame(grid, cellTemplate, 3, 96, 68);

    private static TimedShopPopupView Frame(
        string building,
        TimedPopupDisplayView display,
        TimedSlotsView slots,
        GridPopupView grid,
        RewardSource reward,
        string selectionKey
    ) =>
        CampPopup
            .Frame($"{building}_title", $"{building}_hint", display, slots, grid)
            .Hosting(
                new TimedShopPopupView
                {
                    Grid = grid,
                    m_Display = display,
                    Reward = reward,
                    SelectionKey = selectionKey,
                }
            );
}

namespace Brindlecay.Popup;

/// <summary>The popup of the campfire or the factory: the detail panel, the slots and the grid of what can be made.</summary>
public sealed class TimedShopPopupView : BaseShopPopupView, IButtonTarget, IPopupTarget, IRewardOrigin
{
    private const int UnknownItemSeconds = 5;

    public required TimedPopupDisplayView m_Display { get; init; }

    /// <summary>What collecting an item here is rewarded as.</summary>
    public required RewardSource Reward { get; init; }

    public SceneObject? ButtonTarget => m_Display.Actions;

    public override BasePopupView Init()
    {
        m_Display.Init();
        return base.Init();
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
        var display = CampfireDisplayView.Build(slots);
        var grid = GridPopupView.Frame(new CampfirePopupGridView(), nameof(CampfireGridElement), 3, 96, 68);
        return CampPopup
            .Frame("campfire_title", "campfire_hint", display, slots, grid)
            .Hosting(
                new TimedShopPopupView
                {
                    Grid = grid,
                    m_Display = display,
                    Reward = RewardSource.CampfireItemCooked,
                }
            )
            .Named("CampfirePopupView");
    }

    [Template("FactoryPopupView")]
    private static TimedShopPopupView BuildFactory()
    {
        var slots = TimedSlotsView.Build(Assets.One<FactorySystem>(), nameof(CraftingItemView));
        var display = FactoryDisplayView.Build(slots);
        var grid = GridPopupView.Frame(new FactoryPopupGridView(), nameof(FactoryGridElement), 3, 96, 68);
        return CampPopup
            .Frame("factory_title", "factory_hint", display, slots, grid)
            .Hosting(
                new TimedShopPopupView
                {
                    Grid = grid,
                    m_Display = display,
                    Reward = RewardSource.FactoryItemCrafted,
                }
            )
            .Named("FactoryPopupView");
    }
}

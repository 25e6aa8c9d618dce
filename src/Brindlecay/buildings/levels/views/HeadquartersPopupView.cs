namespace Brindlecay.Popup;

/// <summary>Where the camp is planned: every unlocked building, and the price of its next level.</summary>
public sealed class HeadquartersPopupView : BaseShopPopupView, IButtonTarget, IPopupTarget, IRewardOrigin
{
    public required HeadquartersDisplayView m_DisplayView { get; init; }

    public SceneObject? ButtonTarget => m_DisplayView.Actions;

    public SceneObject? GetTarget(string parameter) => Grid.GetElementTransform(parameter);

    public SceneObject? GetTargetByResource(Resource resource) => Grid.GetElementTransformFromResource(resource);

    public SceneObject? GetRewardOrigin(RewardSource source, string? itemName) =>
        source == RewardSource.BuildingUpgraded ? m_DisplayView.ItemTarget : null;

    [Template(nameof(HeadquartersPopupView))]
    private static HeadquartersPopupView Build()
    {
        var display = HeadquartersDisplayView.Build();
        var grid = GridPopupView.Frame(new HeadquartersPopupGridView(), nameof(HeadquartersGridElement), 3, 96, 72);
        return CampPopup
            .Frame("headquarters_title", "headquarters_hint", display, grid)
            .Hosting(new HeadquartersPopupView { Grid = grid, m_DisplayView = display });
    }
}

/*
 * Assembles the smithy popup from the tool display, the grid and the boost row, and answers
 * lookups for targets and reward origins. Targets are found in the grid, while a built tool's
 * reward starts from the display's picture.
 */
namespace Brindlecay.Popup;

/// <summary>Where tools are forged, and handed to the survivors who are dropped on them.</summary>
public sealed class SmithyPopupView : BaseShopPopupView, IPopupTarget, IRewardOrigin
{
    public required SmithyDisplayView m_DisplayView { get; init; }

    public SceneObject? GetTarget(string parameter) => Grid.GetElementTransform(parameter);

    public SceneObject? GetTargetByResource(Resource resource) => Grid.GetElementTransformFromResource(resource);

    public SceneObject? GetRewardOrigin(RewardSource source, string? itemName) =>
        source == RewardSource.SmithyItemBuilt ? m_DisplayView.ItemTarget : null;

    [Template(nameof(SmithyPopupView))]
    private static SmithyPopupView Build()
    {
        // This one list sets the grid's column count, the order of tools within a level and the
        // order of the boosts, which keeps each boost under its skill's column.
        List<AmountType> skills =
        [
            .. ((string[])["fight", "build", "explore", "forage"]).Select(Assets.Get<AmountType>),
        ];
        var display = SmithyDisplayView.Build();
        var grid = GridPopupView.Frame(
            new SmithyPopupGridView { skillOrder = skills },
            nameof(SmithyGridElement),
            skills.Count,
            70,
            60
        );
        return CampPopup
            .Frame("smithy_title", "smithy_hint", display, grid, SmithyBoostView.Build(skills))
            .Hosting(new SmithyPopupView { Grid = grid, m_DisplayView = display });
    }
}

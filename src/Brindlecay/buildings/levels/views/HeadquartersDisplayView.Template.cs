namespace Brindlecay.UI;

public sealed partial class HeadquartersDisplayView
{
    private RectObject DisplayedItemTransform = null!;
    private RectObject CurrentBuildingTransform = null!;
    private RectObject HitpointTransform = null!;
    private SceneObject Arrow = null!;
    private Label CurrentLevelText = null!;
    private Label NextLevelText = null!;
    private Label CurrentEffectText = null!;
    private Label HitpointInfo = null!;
    private BarView SkillBar = null!;
    private PopupCostView m_PopupCostView = null!;

    public static HeadquartersDisplayView Build()
    {
        var view = new HeadquartersDisplayView { DisplayedItemNameText = Kit.Label(Theme.Heading).OneLine() };
        view.Arrow = Kit.Icon("ui/arrow_right", 18).Object;
        view.m_PopupCostView = PopupCostView.Frame(new PopupCostView { rows = 2 }, 46);
        var levels = Kit.Row(
                Stand(Tone.Blue, out view.DisplayedItemTransform, out view.CurrentLevelText),
                view.Arrow,
                Stand(Tone.Green, out view.CurrentBuildingTransform, out view.NextLevelText)
            )
            .Gap(4);
        var summary = Kit.Column(
                levels,
                Kit.Label(Theme.Small).Tint(Theme.Ink).Height(58).As(out view.CurrentEffectText)
            )
            .Gap(4);
        var content = Kit.Column(view.DisplayedItemNameText, Kit.Row(summary.Flex(), view.m_PopupCostView))
            .Gap(4)
            .Pad(8, 6);

        FrameAround(view, 176, content);
        view.HitpointTransform = Kit.Column(
                Kit.Label(Theme.Strong).OneLine().As(out view.HitpointInfo),
                Kit.Bar(Tone.Green, 18, "").Width(200).As(out view.SkillBar)
            )
            .Gap(5)
            .Align(Anchor.Center)
            .Flex()
            .Hidden();
        view.Actions.With(view.HitpointTransform);
        view.WhenEmpty("places/headquarters_1", "headquarters_empty");
        return view;
    }

    /// <summary>A place for the art of one level, with that level's number.</summary>
    private static RectObject Stand(Tone tone, out RectObject art, out Label level) =>
        Kit.Box(
                Kit.Box().Size(80, 66).On(Anchor.Center).As(out art),
                Kit.Badge(out level, tone).At(Anchor.TopLeft, -2, 2)
            )
            .Backed("ui/socket")
            .Size(88, 74);
}

namespace Brindlecay.View;

public sealed partial class LocationInfoView
{
    /// <summary>The room left between a place's centre and its panel, for the place and the held survivor.</summary>
    private const float Clearance = 48;

    /// <summary>Stands in the middle of the screen's width, on whichever side of a world point has more room.</summary>
    public void StandBeside(Vector2 place)
    {
        var middle = Camera.Main.Object.Position;
        var side = place.Y > middle.Y ? -1 : 1;
        Rect.Pivot = side < 0 ? Anchor.Top : Anchor.Bottom;
        Object.LocalPosition = Object.Parent!.ToLocal(new(middle.X, place.Y)) + new Vector2(0, side * Clearance);
    }

    [Template(nameof(LocationInfoView))]
    private static LocationInfoView Build()
    {
        var work = Kit.Column(
                Kit.Row(
                        Kit.Space(4),
                        Kit.Bar(height: 16, icon: "").Flex().As(out var bar),
                        Kit.Label(Theme.Number).Tint(Theme.Green).OneLine().Hug().As(out var gain)
                    )
                    .Gap(5),
                Kit.Row(
                        LocationRequirementView.Build().As(out var needs),
                        Kit.Spacer(),
                        LocationInfoSlotsView.Build().As(out var slots)
                    )
                    .Gap(4)
            )
            .Gap(6);
        var facts = Kit.Column(
                Kit.Label(Theme.Tiny).As(out var title),
                Kit.Label(Theme.Strong).As(out var task),
                work,
                Kit.Icon("markers/bookmark", 32).As(out var bookmark)
            )
            .Gap(3)
            .Group(out var group);
        var timer = Kit.Row(
            Kit.Icon("ui/clock", 20),
            Kit.Label(Theme.Number).OneLine().As(out var time),
            Kit.Spacer(),
            Kit.Button(null, Tone.Gem).Small().MinSize(76).Named("Rush").As(out var rush)
        );

        // Only the rush button takes the pointer: the map can be dragged through the rest.
        var panel = Kit.Card(facts, timer)
            .Named(nameof(LocationInfoView))
            .Pad(new Insets(12, 7, 12, 12))
            .Gap(6)
            .Width(250)
            .On(Anchor.Center);
        panel.Get<Image>()!.BlocksPointer = group.BlocksPointer = false;
        var view = panel.Add(
            new LocationInfoView
            {
                m_TitleText = title,
                TaskText = task,
                m_LeftSide = work,
                m_BarView = bar,
                indicatorAmountText = gain,
                m_RequirementView = needs,
                m_SlotsView = slots,
                m_IconImage = bookmark,
                lockContainer = timer,
                lockText = time,
                rushText = rush.Caption,
            }
        );
        rush.OnClick(view.Rush);
        return view;
    }
}

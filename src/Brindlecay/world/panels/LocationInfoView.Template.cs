namespace Brindlecay.View;

public sealed partial class LocationInfoView
{
    /// <summary>The gain comes out from under the bar's end.</summary>
    private static readonly Vector2 GainStart = new(-16, -2);

    /// <summary>
    /// The panel stands in the middle of the screen's width, so it keeps to what lies between the columns of buttons
    /// down its sides, the countdown under an offer's button among them. A card that asks for many things runs its
    /// needs onto a further line instead of widening the panel or squeezing the survivors' names.
    /// </summary>
    private const float Width = 250;

    [Template(nameof(LocationInfoView))]
    private static LocationInfoView Build()
    {
        var work = Kit.Row(
                Kit.Showcase(out var skill, 22, 22),
                Kit.Bar(height: 16).Flex().As(out var bar),
                Kit.Box(Kit.Label(Theme.Number).Tint(Theme.Green).OneLine().Fill().As(out var gain))
                    .Named("Gain")
                    .Size(44, 18)
                    .Hidden()
                    .As(out var gainBox)
            )
            .Gap(5);
        bar.BarIcon = skill;

        // A return trip keeps the slots, which say how many must come back for the story to go on.
        var places = Kit.Row(
                LocationRequirementView.Build().As(out var needs),
                Kit.Icon("markers/bookmark", 28).As(out var bookmark),
                Kit.Spacer(),
                LocationInfoSlotsView.Build().As(out var slots)
            )
            .Gap(4);
        var facts = Kit.Column(
                Kit.Label(Theme.Tiny).As(out var title),
                Kit.Label(Theme.Strong).As(out var task),
                Kit.Column(work, places).Gap(6)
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
        var (up, down) = (Kit.Tail(Anchor.Top), Kit.Tail(Anchor.Bottom));
        var panel = Kit.Bubble(facts, timer, up, down)
            .Named(nameof(LocationInfoView))
            .Pad(new Insets(12, 7, 12, 10))
            .Gap(6)
            .Width(Width)
            .On(Anchor.Center);
        panel.Get<Image>()!.BlocksPointer = group.BlocksPointer = false;
        var view = panel.Add(
            new LocationInfoView
            {
                Placement = panel.Add(new PanelPlacement { TailUp = up.Rect, TailDown = down.Rect }),
                m_TitleText = title,
                TaskText = task,
                m_LeftSide = work,
                m_BarView = bar,
                indicatorAmountText = gain,
                IndicatorBox = gainBox,
                IndicatorTextTween = gain.Object.Add(
                    new FXTweenRectPosition
                    {
                        InitialPosition = GainStart,
                        Duration = 0.25f,
                        Curve = Curve.EaseInOut(),
                    }
                ),
                indicatorTextStartPosition = GainStart,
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

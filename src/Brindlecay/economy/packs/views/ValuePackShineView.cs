/*
 * Wraps the given content in a red badge and animates it with one looping clip. Build makes the
 * glint and the clock, and writes a track for each that sets its position directly. The clip
 * player sits on the same badge as this component, which starts the clip when it is activated.
 */
namespace Brindlecay.UI;

/// <summary>The banner of a discount. A glint crosses it now and then, and makes its clock hop.</summary>
public sealed class ValuePackShineView : Component
{
    private const float shineDelay = 1.6f;
    private const float shineDuration = 0.6f;
    /// <summary>
    /// A share of shineDuration, not seconds; midpoint is likewise a share of clockBopDuration.
    /// </summary>
    private const float clockStartTime = 0.15f;
    private const float clockBopDuration = 0.3f;
    private const float midpoint = 0.4f;
    /// <summary>
    /// The clock's y at the top of the hop, not a distance: it climbs from 5 to 12.
    /// </summary>
    private const float BopHeight = 12;

    /// <summary>
    /// Two x positions rather than a point: the glint starts at X and ends at Y.
    /// </summary>
    private static readonly Vector2 DeltaX = new(-107, 251);
    private static readonly Vector2 ClockStartPosition = new(19, 5);

    public required ClipPlayer Player { get; init; }

    internal static ValuePackShineView Build(params ISceneNode[] content)
    {
        var clock = Kit.Icon("ui/clock", 22).At(Anchor.BottomLeft, ClockStartPosition.X, ClockStartPosition.Y).Rect;
        var shine = Kit.Picture("packs/shine").On(new Vector2(0.25f, 0.5f), DeltaX.X).Rect;
        // The hop starts just after the glint does: 1.6 + 0.15 * 0.6 = 1.69 s. It peaks at 1.81 s
        // and lands at 1.99 s, before the clip loops at 2.2 s, so the clock is at rest when the
        // next round begins.
        const float bop = shineDelay + clockStartTime * shineDuration;
        var glint = new Clip("Glint", shineDelay + shineDuration) { Loops = true }
            .Track(
                x => shine.AnchoredPosition = new(x, 0),
                (0, DeltaX.X),
                (shineDelay, DeltaX.X),
                (shineDelay + shineDuration, DeltaX.Y)
            )
            .Track(
                y => clock.AnchoredPosition = ClockStartPosition with { Y = y },
                (0, ClockStartPosition.Y),
                (bop, ClockStartPosition.Y),
                (bop + midpoint * clockBopDuration, BopHeight),
                (bop + clockBopDuration, ClockStartPosition.Y)
            );
        var player = new ClipPlayer(glint);
        return Kit.Row(content)
            .Named("Discount")
            .Backed("ui/badge_red")
            .Pad(new Insets(47, 0, 14, 0))
            .Height(32)
            .With(Kit.Box(shine).Clipped().Fill(new Insets(8, 2)), clock)
            .Having(player)
            .Add(new ValuePackShineView { Player = player });
    }

    protected override void OnActivated() => Player.Play("Glint");
}

/*
 * Polls the toggle each frame and moves the knob towards its side, swapping the track's sprite as
 * the knob passes the middle.
 */
namespace Brindlecay.UI;

/// <summary>Slides a switch's knob to the side that its toggle is on.</summary>
public sealed class ToggleSkin : Component
{
    private const float Reach = 12;
    private const float UnitsPerSecond = 220;

    public required Toggle Toggle { get; init; }

    public required Image Track { get; init; }

    public required RectObject Knob { get; init; }

    public required Sprite On { get; init; }

    /// <summary>
    /// The distance spans both ends, -12 to 12, so a knob between them is placed at once.
    /// </summary>
    protected override void OnStarted() => Slide(2 * Reach);

    protected override void OnLateFrame() => Slide(UnitsPerSecond * Time.UnscaledDelta);

    private void Slide(float distance)
    {
        var x = Numeric.MoveTowards(Knob.AnchoredPosition.X, Toggle.IsOn ? Reach : -Reach, distance);
        Knob.AnchoredPosition = new Vector2(x, 0);
        Track.OverrideSprite = x > 0 ? On : null;
    }
}

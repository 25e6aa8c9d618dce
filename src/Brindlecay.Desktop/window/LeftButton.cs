using Raylib_cs;

namespace Brindlecay.Desktop;

/// <summary>The left mouse button, including a click so quick that it begins and ends between two polls.</summary>
/// <remarks>
/// Raylib keeps no queue of clicks, only the button's last state. But it keeps that state twice, once as the first
/// touch, and reports a change in either. With the touch set to the opposite of the button before each poll, a button
/// that went and came back still shows as a change.
/// </remarks>
internal sealed class LeftButton
{
    // Raylib's numbers for these kinds of automation event.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    public bool IsDown { get; private set; }

    public void BeforePoll() => Raylib.PlayAutomationEvent(new() { Type = IsDown ? TouchUp : TouchDown });

    /// <summary>How often the poll saw the button turn over: not at all, once, or there and back.</summary>
    public int CountChanges()
    {
        var (leaving, returning) = (
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left)
        );
        if (IsDown)
            (leaving, returning) = (returning, leaving);
        return leaving ? 1
            : returning ? 2
            : 0;
    }

    public void TurnOver() => IsDown = !IsDown;
}

namespace Brindlecay;

/// <summary>One look of a location, and where its markers stand relative to it.</summary>
public sealed class LocationState
{
    public float revealRadius;

    /// <summary>Zero places the notification bubble on top of the art.</summary>
    public Vector2 NotificationPosition;
    public Vector2 FloatingBarPosition;
    public Art? Art;

    /// <summary>The point that the map indicators and the reveal effect aim at.</summary>
    public Vector2 SelectedPosition;
    public Vector2 PinPosition;
}

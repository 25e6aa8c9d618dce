namespace Brindlecay.Engine;

/// <summary>
/// The record of one pointer. It is the same object from press to release and is updated in place, so it can be kept
/// and used as a key. Positions are in screen units from the lower left corner.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>0 for the mouse or the first finger.</summary>
    public int PointerId { get; init; }

    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>How far the last move went.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the pointer now.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The point of the world under the pointer, as the main camera sees it.</summary>
    public Vector2 WorldPosition => Picking.ScreenToWorld(Position);
}

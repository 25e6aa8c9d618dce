namespace Brindlecay.Engine;

/// <summary>A handle on a track, for a value from 0 (left, or top when vertical) to 1.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Travels from end to end of its parent, which is the track.</summary>
    public required RectObject Handle { get; init; }

    public bool IsVertical { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Numeric.Clamp01(value);
            if (Numeric.Approximately(field, value))
                return;

            field = value;
            PlaceHandle();
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable || Handle.Parent is not RectObject { Width: > 0, Height: > 0 } track)
            return;

        var along = (track.ScreenToLocal(pointer.Position) - track.Bounds.Min) / track.Size;
        Value = IsVertical ? 1 - along.Y : along.X;
    }

    protected override void OnActivated() => PlaceHandle();

    private void PlaceHandle() =>
        Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, 1 - Value) : new Vector2(Value, 0.5f);
}

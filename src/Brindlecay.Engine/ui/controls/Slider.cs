namespace Brindlecay.Engine;

/// <summary>A handle on a track, for a value from 0 (left, or top when vertical) to 1.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    /// <summary>Travels from end to end of its parent, which is the track.</summary>
    public required RectObject Handle { get; init; }

    public bool IsVertical { get; init; }

    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            SetWithoutNotify(value);
            if (current != previous)
                Changed?.Invoke(current);
        }
    }

    public void SetWithoutNotify(float value)
    {
        current = Numeric.Clamp01(value);
        PlaceHandle();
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

namespace Brindlecay.UI;

/// <summary>Stretches its rectangle, once, over the unsafe bands or, reversed, draws it in by as much.</summary>
public sealed class SafeZoneResizer : UIComponent
{
    public bool top { get; init; }

    public bool bottom { get; init; }

    public bool reverse { get; init; }

    protected override void OnStarted()
    {
        if (SafeZone.Instance is not { } zone)
            return;

        var sign = reverse ? -1 : 1;
        if (top)
            Rect.OffsetMax = Rect.OffsetMax with { Y = zone.offsetTop * sign };
        if (bottom)
            Rect.OffsetMin = Rect.OffsetMin with { Y = -(zone.offsetBottom + 1) * sign };
    }
}

namespace Brindlecay.UI;

/// <summary>Moves its rectangle, once, out across an unsafe band to the edge of the screen.</summary>
public sealed class SafeZoneMover : UIComponent
{
    public bool top { get; init; }

    public bool bottom { get; init; }

    protected override void OnStarted()
    {
        if (SafeZone.Instance is { } zone)
            Rect.AnchoredPosition += new Vector2(0, (top ? zone.offsetTop : 0) + (bottom ? 1 - zone.offsetBottom : 0));
    }
}

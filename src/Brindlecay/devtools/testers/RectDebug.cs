namespace Brindlecay;

/// <summary>Insets its rectangle from above and below, by its anchors and its first share of the screen's height.</summary>
public sealed class RectDebug : Component
{
    private (Vector2, Vector2, Rect)? seen;

    public float height { get; private set; }

    protected override void OnCreated() => height = this.AsRect().Height / Math.Max(1, Screen.PixelHeight);

    protected override void OnFrame()
    {
        var rt = this.AsRect();
        if (seen == (rt.AnchorMin, rt.AnchorMax, rt.Bounds))
            return;
        rt.OffsetMax = rt.OffsetMax with { Y = -height * (1 - rt.AnchorMax.Y) };
        rt.OffsetMin = rt.OffsetMin with { Y = height * rt.AnchorMin.Y };
        seen = (rt.AnchorMin, rt.AnchorMax, rt.Bounds);
    }
}

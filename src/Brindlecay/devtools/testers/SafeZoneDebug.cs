namespace Brindlecay;

/// <summary>Shows how much of the screen its rectangle's anchors leave free above and below.</summary>
public sealed class SafeZoneDebug : Component
{
    public required Label Readout { get; init; }

    protected override void OnFrame()
    {
        var rt = this.AsRect();
        var (above, below) = (1 - rt.AnchorMax.Y, rt.AnchorMin.Y);
        var trueHeight = rt.Height / (1 - (below + above));
        Readout.Text = TranslationProvider.Text(
            "dev_safe_zone",
            (int)rt.Height,
            (int)trueHeight,
            (int)(trueHeight * above),
            (int)(trueHeight * below)
        );
    }
}

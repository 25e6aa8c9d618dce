using System.Globalization;

namespace Brindlecay;

/// <summary>Opens a mail to support.</summary>
public sealed class EmailDebugger : Component
{
    [Wired]
    private readonly OnlineSettings settings = null!;

    /// <summary>A link with places for the address and the text.</summary>
    public string URLString { get; init; } = "mailto:{0}?subject=Brindlecay&body={1}";

    public void DebugMail() =>
        PlatformServices.Current.Device.OpenLink(
            string.Format(CultureInfo.InvariantCulture, URLString, settings.SupportAddress, "Debug Info:ye")
                .Replace(" ", "%20")
        );
}

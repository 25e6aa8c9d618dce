/*
 * Turns a label and an address into a small button that hands a link to the device when clicked.
 * An ordinary button passes its address on as it stands, while a support button first builds a
 * mailto link with a filled-in body.
 */
namespace Brindlecay.UI;

/// <summary>Opens a web page, or a mail to support that already says who is writing.</summary>
public sealed class URLButton : BaseButton
{
    [Wired("gem")]
    private readonly Resource Gems = null!;

    /// <summary>The link or, for support, the address.</summary>
    public required string URLString { get; init; }
    public bool isSupport { get; init; }

    /// <summary>None when there is nowhere to lead.</summary>
    public static Button? Build(UITranslationLabel key, string address, bool isSupport = false) =>
        address == ""
            ? null
            : Kit.Button(key, Tone.Wood)
                .Small()
                .Flex()
                .Having(new URLButton { URLString = address, isSupport = isSupport });

    public override void OnClick() => PlatformServices.Current.Device.OpenLink(isSupport ? SupportMail() : URLString);

    private string SupportMail()
    {
        var (user, device) = (AnalyticsListener.UserInfoData, PlatformServices.Current.Device);
        // The body is put together at the click, so the account, device and gem values are those
        // of that moment.
        var body = $"""
            Debug Info:
            Player id: {user.PlayerId}
            Game version: {App.Current.Version}
            Current story: none
            Client OS {device.Description.OperatingSystem}
            Device Type: {device.Description.Type}
            Device Model: {device.Description.Model}
            Device Id: {device.UniqueId}
            Language default
            Playfab Id: {user.PlayfabId}
            Email: {user.UserEmail}
            User: {user.Username}
            GA: {Gems.Value}


            Please describe what went wrong. Thank you!
            """;
        var address = string.Join('@', URLString.Split('@').Select(Uri.EscapeDataString));
        return $"mailto:{address}?subject=Brindlecay&body={Uri.EscapeDataString(body.ReplaceLineEndings("\n"))}";
    }
}

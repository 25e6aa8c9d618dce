namespace Brindlecay.Quests;

/// <summary>Drafts a mail to support that holds this installation's token.</summary>
public sealed class ShowFirebaseToken : AbstractEffect
{
    public string SupportAddress { get; init; } = "";

    public override string MenuItemPath => "ShowFirebaseToken";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        // The at sign stays as it is, or the link would name no host.
        string address = string.Join('@', SupportAddress.Split('@').Select(Uri.EscapeDataString));
        string link = $"mailto:{address}?subject=Copy Paste Token&body={FirebaseHelper.InstallationToken}";
        PlatformServices.Current.Device.OpenLink(link.Replace(" ", "%20"));
    }
}

namespace Brindlecay.Quests;

/// <summary>Drafts a mail to support that holds this installation's token.</summary>
public sealed class ShowFirebaseToken : AbstractEffect
{
    public string SupportAddress { get; init; } = "";

    public override string MenuItemPath => "ShowFirebaseToken";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        string link =
            $"mailto:{Uri.EscapeDataString(SupportAddress)}?subject=Copy Paste Token&body={FirebaseHelper.InstallationToken}";
        PlatformServices.Current.Device.OpenLink(link.Replace(" ", "%20"));
    }
}

namespace Brindlecay.Quests;

/// <summary>Opens a web page or a new mail. The device refuses every other kind of link.</summary>
[QuestHandle(0, typeof(string), "link")]
public sealed class OpenUrl : AbstractEffect
{
    public override string MenuItemPath => "other/Open URL";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        if (rw.ReadString(handles[0]) is { Length: > 0 } link)
            PlatformServices.Current.Device.OpenLink(link);
    }
}

namespace Brindlecay.Quests;

/// <summary>Only asks for a save: a world opens with the first of its locations.</summary>
[QuestHandle(0, typeof(World), "world")]
public sealed class UnlockWorld : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/World/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        locationSystem.AttachSync(rw.RequireAsset<World>(handles[0]));
}

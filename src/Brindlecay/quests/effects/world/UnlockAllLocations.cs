namespace Brindlecay.Quests;

/// <summary>A retired command that content may still name. It does nothing.</summary>
public sealed class UnlockAllLocations : AbstractEffect
{
    public override string MenuItemPath => "Environment/Map/UnlockAllLocations";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) { }
}

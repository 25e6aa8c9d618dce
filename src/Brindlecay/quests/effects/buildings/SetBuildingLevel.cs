namespace Brindlecay.Quests;

/// <summary>A retired command that content may still name. It does nothing.</summary>
public sealed class SetBuildingLevel : AbstractEffect
{
    public override string MenuItemPath => "SetBuildingLevel";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) { }
}

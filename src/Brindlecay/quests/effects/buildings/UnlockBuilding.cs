namespace Brindlecay.Quests;

/// <summary>Puts a building on the headquarters' list and starts its build deck.</summary>
[QuestHandle(0, typeof(Building), "building")]
public sealed class UnlockBuilding : AbstractEffect
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    public override string MenuItemPath => "Environment/Building/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_BuildingSystem.UnlockSync(rw.RequireAsset<Building>(handles[0]));
}

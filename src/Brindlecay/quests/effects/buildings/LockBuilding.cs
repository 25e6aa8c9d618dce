/*
 * Requires the building that the first handle names and leaves the locking to the building system;
 * BuildingUnlocked asks that same system.
 */
namespace Brindlecay.Quests;

/// <summary>Takes a building off the headquarters' list.</summary>
[QuestHandle(0, typeof(Building), "building")]
public sealed class LockBuilding : AbstractEffect
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    public override string MenuItemPath => "Environment/Building/Lock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_BuildingSystem.LockSync(rw.RequireAsset<Building>(handles[0]));
}

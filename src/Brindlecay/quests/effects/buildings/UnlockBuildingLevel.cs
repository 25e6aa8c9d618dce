/*
 * Reads a building and a level from the call's two handles and passes both to the building system.
 * The level goes on as read, with no range check here.
 */
namespace Brindlecay.Quests;

/// <summary>Allows a building to be raised up to a level.</summary>
[QuestHandle(0, typeof(Building), "building")]
[QuestHandle(1, typeof(int), "level")]
public sealed class UnlockBuildingLevel : AbstractEffect
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    public override string MenuItemPath => "Environment/Building/UnlockLevel";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_BuildingSystem.UnlockLevel(rw.RequireAsset<Building>(handles[0]), rw.ReadInt(handles[1]));
}

/*
 * Answers one leaf of a condition tree: it reads the building through the first handle and asks
 * the building system whether it is locked. A building that reads as null fails the condition.
 */
namespace Brindlecay.Quests;

/// <summary>Holds when the building is on the headquarters' list.</summary>
[QuestHandle(0, typeof(Building), "building")]
public sealed class BuildingUnlocked : AbstractCondition
{
    [Wired]
    private readonly BuildingSystem buildingSystem = null!;

    public override string MenuItemPath => "Environment/Building/IsUnlocked";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.ReadAssetSync<Building>(values[0]) is { } building && !buildingSystem.IsLocked(building);
}

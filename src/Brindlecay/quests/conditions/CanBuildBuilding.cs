namespace Brindlecay.Quests;

/// <summary>Holds while a level of the building is under construction.</summary>
[QuestHandle(0, typeof(Building), "building")]
public sealed class CanBuildBuilding : AbstractCondition
{
    public override string MenuItemPath => "Environment/Building/CanBuild";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.RequireAsset<Building>(values[0]).BuildState == BuildState.Building;
}

namespace Brindlecay.Quests;

/// <summary>Holds when exactly that many levels of the building are built.</summary>
[QuestHandle(0, typeof(Building), "building")]
[QuestHandle(1, typeof(int), "level")]
public sealed class CheckBuildingLevel : AbstractCondition
{
    public override string MenuItemPath => "Environment/Building/CheckLevel";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.RequireAsset<Building>(values[0]).CurrentLevel == rw.ReadInt(values[1]);
}

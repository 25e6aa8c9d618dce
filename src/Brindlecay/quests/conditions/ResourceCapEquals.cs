namespace Brindlecay.Quests;

/// <summary>Holds when the resource's cap stands at exactly that level.</summary>
[QuestHandle(0, typeof(Resource), "resource")]
[QuestHandle(1, typeof(int), "level")]
public sealed class ResourceCapEquals : AbstractCondition
{
    public override string MenuItemPath => "Resource/CapLevel";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.RequireAsset<Resource>(values[0]).Cap.Level == rw.ReadInt(values[1]);
}

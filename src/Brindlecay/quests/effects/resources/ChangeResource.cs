namespace Brindlecay.Quests;

/// <summary>Adds to a resource, or takes from it. Talents may raise a gain.</summary>
[QuestHandle(0, typeof(Resource), "resource")]
[QuestHandle(1, typeof(int), "amount")]
public sealed class ChangeResource : AbstractEffect
{
    [Wired]
    private readonly ResourceSystem resourceSystem = null!;

    public override string MenuItemPath => "Item/Resource/Change";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        resourceSystem.ChangeValue(rw.RequireAsset<Resource>(handles[0]), rw.ReadInt(handles[1]));
}

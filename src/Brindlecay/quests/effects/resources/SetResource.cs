/*
 * Hands a resource and a target to the resource system's SetValue: a 10 here is the value to
 * reach, while in ChangeResource it is an amount to add.
 */
namespace Brindlecay.Quests;

/// <summary>Changes a resource by its difference from a value.</summary>
[QuestHandle(0, typeof(Resource), "resource")]
[QuestHandle(1, typeof(int), "value")]
public sealed class SetResource : AbstractEffect
{
    [Wired]
    private readonly ResourceSystem resourceSystem = null!;

    public override string MenuItemPath => "Item/Resource/Set";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        resourceSystem.SetValue(rw.RequireAsset<Resource>(handles[0]), rw.ReadInt(handles[1]));
}

/*
 * Reads the required cap and the level from the two handles and passes them to the resource
 * system's ChangeCap, with no range check on the level here.
 */
namespace Brindlecay.Quests;

/// <summary>Sets the level of a cap.</summary>
[QuestHandle(0, typeof(ResourceCap), "cap")]
[QuestHandle(1, typeof(int), "level")]
public sealed class ChangeResourceCap : AbstractEffect
{
    [Wired]
    private readonly ResourceSystem resourceSystem = null!;

    public override string MenuItemPath => "Item/ResourceCap/Set Level";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        resourceSystem.ChangeCap(rw.RequireAsset<ResourceCap>(handles[0]), rw.ReadInt(handles[1]));
}

/*
 * Resolves the required part from the first handle and passes it to the part system's Unlock; the
 * origin plays no role.
 */
namespace Brindlecay.Quests;

/// <summary>Makes a crafting part known.</summary>
[QuestHandle(0, typeof(Part), "part")]
public sealed class UnlockPart : AbstractEffect
{
    [Wired]
    private readonly PartSystem m_PartSystem = null!;

    public override string MenuItemPath => "Item/Part/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_PartSystem.Unlock(rw.RequireAsset<Part>(handles[0]));
}

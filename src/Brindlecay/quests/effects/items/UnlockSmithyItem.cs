/*
 * Resolves one required tool and passes it to the smithy system's Unlock; UnlockSmithyItemByLevel
 * is the way to unlock a whole range.
 */
namespace Brindlecay.Quests;

/// <summary>Puts a tool on the smithy's list.</summary>
[QuestHandle(0, typeof(SmithyItem), "tool")]
public sealed class UnlockSmithyItem : AbstractEffect
{
    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    public override string MenuItemPath => "Item/SmithyItem/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_SmithySystem.Unlock(rw.RequireAsset<SmithyItem>(handles[0]));
}

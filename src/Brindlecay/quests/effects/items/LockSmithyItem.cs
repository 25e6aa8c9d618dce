/*
 * Resolves the required tool from the first handle and leaves its removal to the smithy system's
 * Lock; UnlockSmithyItem is the counterpart.
 */
namespace Brindlecay.Quests;

/// <summary>Takes a tool off the smithy's list.</summary>
[QuestHandle(0, typeof(SmithyItem), "tool")]
public sealed class LockSmithyItem : AbstractEffect
{
    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    public override string MenuItemPath => "Item/SmithyItem/Lock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_SmithySystem.Lock(rw.RequireAsset<SmithyItem>(handles[0]));
}

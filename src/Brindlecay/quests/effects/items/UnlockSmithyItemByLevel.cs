/*
 * Reads two numbers and leaves the choice of tools to the smithy system.
 */
namespace Brindlecay.Quests;

/// <summary>Unlocks every tool whose order lies between two bounds, both included.</summary>
[QuestHandle(0, typeof(int), "minimum")]
[QuestHandle(1, typeof(int), "maximum")]
public sealed class UnlockSmithyItemByLevel : AbstractEffect
{
    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    public override string MenuItemPath => "Item/SmithyItem/UnlockByLevel";

    /// <summary>
    /// The minimum goes first, and both bounds are passed as read, neither swapped nor clamped
    /// here.
    /// </summary>
    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_SmithySystem.UnlockByLevel(rw.ReadInt(handles[0]), rw.ReadInt(handles[1]));
}

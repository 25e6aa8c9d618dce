/*
 * Resolves the required product from the first handle and passes it to the factory system's
 * Unlock, the reverse of what LockFactoryItem calls.
 */
namespace Brindlecay.Quests;

/// <summary>Puts a product on the factory's list.</summary>
[QuestHandle(0, typeof(FactoryItem), "product")]
public sealed class UnlockFactoryItem : AbstractEffect
{
    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    public override string MenuItemPath => "Item/FactoryItem/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_FactorySystem.Unlock(rw.RequireAsset<FactoryItem>(handles[0]));
}

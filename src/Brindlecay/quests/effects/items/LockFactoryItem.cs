/*
 * Resolves the required product from the first handle and leaves its removal to the factory
 * system's Lock; UnlockFactoryItem is the counterpart.
 */
namespace Brindlecay.Quests;

/// <summary>Takes a product off the factory's list.</summary>
[QuestHandle(0, typeof(FactoryItem), "product")]
public sealed class LockFactoryItem : AbstractEffect
{
    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    public override string MenuItemPath => "Item/FactoryItem/Lock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_FactorySystem.Lock(rw.RequireAsset<FactoryItem>(handles[0]));
}

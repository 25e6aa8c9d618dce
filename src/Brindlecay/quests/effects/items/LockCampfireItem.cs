/*
 * Resolves the required dish from the first handle and leaves its removal to the campfire system's
 * Lock; UnlockCampfireItem is the counterpart.
 */
namespace Brindlecay.Quests;

/// <summary>Takes a dish off the campfire's list.</summary>
[QuestHandle(0, typeof(CampfireItem), "dish")]
public sealed class LockCampfireItem : AbstractEffect
{
    [Wired]
    private readonly CampfireSystem m_CampfireSystem = null!;

    public override string MenuItemPath => "Item/CampfireItem/Lock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_CampfireSystem.Lock(rw.RequireAsset<CampfireItem>(handles[0]));
}

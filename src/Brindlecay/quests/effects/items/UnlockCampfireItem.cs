/*
 * Resolves the required dish from the first handle and passes it to the campfire system's Unlock,
 * the reverse of what LockCampfireItem calls.
 */
namespace Brindlecay.Quests;

/// <summary>Puts a dish on the campfire's list.</summary>
[QuestHandle(0, typeof(CampfireItem), "dish")]
public sealed class UnlockCampfireItem : AbstractEffect
{
    [Wired]
    private readonly CampfireSystem m_CampfireSystem = null!;

    public override string MenuItemPath => "Item/CampfireItem/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_CampfireSystem.Unlock(rw.RequireAsset<CampfireItem>(handles[0]));
}

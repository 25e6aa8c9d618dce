/*
 * Hands the deck, the optional location and the origin to the assignment system, which does the
 * detaching.
 */
namespace Brindlecay.Quests;

/// <summary>Ends a running deck, looking at the location first.</summary>
[QuestHandle(0, typeof(Deck), "deck")]
[QuestHandle(1, typeof(Location), "location", IsOptional = true)]
public sealed class DetachDeck : AbstractEffect
{
    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    public override string MenuItemPath => "Quest/Deck/Detach";

    /// <summary>
    /// A location left out goes on as null and isn't replaced by the origin's, as AttachDeck does;
    /// the origin is passed separately.
    /// </summary>
    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_AssignmentSystem.DetachSync(
            origin,
            rw.RequireAsset<Deck>(handles[0]),
            rw.ReadAssetSync<Location>(handles[1])
        );
}

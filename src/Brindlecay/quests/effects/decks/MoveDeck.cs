/*
 * Resolves a deck and up to two locations, and leaves the move to the assignment system.
 */
namespace Brindlecay.Quests;

/// <summary>Moves a running deck, with its progress, to another location.</summary>
[QuestHandle(0, typeof(Deck), "deck")]
[QuestHandle(1, typeof(Location), "new location")]
[QuestHandle(2, typeof(Location), "old location", IsOptional = true)]
public sealed class MoveDeck : AbstractEffect
{
    [Wired]
    private readonly AssignmentSystem m_TaskSystem = null!;

    public override string MenuItemPath => "Quest/Deck/Move";

    /// <summary>
    /// The new location comes before the old one. The new one is required; the old one may be null,
    /// and the origin's location isn't put in its place here.
    /// </summary>
    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_TaskSystem.MoveSync(
            origin,
            rw.RequireAsset<Deck>(handles[0]),
            rw.RequireAsset<Location>(handles[1]),
            rw.ReadAssetSync<Location>(handles[2])
        );
}

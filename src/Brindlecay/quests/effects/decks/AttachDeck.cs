/*
 * Passes a deck, the origin and a location to the assignment system, which does the attaching.
 */
namespace Brindlecay.Quests;

/// <summary>Starts a deck at a location, or where the effect itself runs.</summary>
[QuestHandle(0, typeof(Deck), "deck")]
[QuestHandle(1, typeof(Location), "location", IsOptional = true)]
public sealed class AttachDeck : AbstractEffect
{
    [Wired]
    private readonly AssignmentSystem m_TaskSystem = null!;

    public override string MenuItemPath => "Quest/Deck/Attach";

    /// <summary>
    /// The location handle wins. Without it the origin's location is used, and with neither a null
    /// location goes to AttachSync.
    /// </summary>
    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_TaskSystem.AttachSync(
            origin,
            rw.RequireAsset<Deck>(handles[0]),
            rw.ReadAssetSync<Location>(handles[1]) ?? origin?.Location
        );
}

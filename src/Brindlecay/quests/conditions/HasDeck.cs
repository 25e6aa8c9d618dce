/*
 * Finds the location's assignment, peeks at its deck work and compares that work's deck with the
 * one the call names.
 */
namespace Brindlecay.Quests;

/// <summary>Holds when the deck is the latest one of the location's current assignment.</summary>
[QuestHandle(0, typeof(Location), "location")]
[QuestHandle(1, typeof(Deck), "deck")]
public sealed class HasDeck : AbstractCondition
{
    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    public override string MenuItemPath => "Quests/HasDeck";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values)
    {
        var location = rw.ReadAssetSync<Location>(values[0]);
        var deck = rw.ReadAssetSync<Deck>(values[1]);
        // Tested from left to right: a missing location, assignment or deck work each gives false
        // before the decks are compared.
        return location is not null
            && assignmentSet.Find(location)?.Peek<DeckWork>() is { } work
            && work.Data.Deck == deck;
    }
}

/*
 * Finds the running work of a deck in the assignment set, overwrites the state of its current card
 * and has the deck's interaction update it.
 */
namespace Brindlecay.Quests;

/// <summary>Replaces the state of a running deck's current card, and lets the deck move on from there.</summary>
[QuestHandle(0, typeof(Deck), "deck")]
[QuestHandle(1, typeof(CardState), "state")]
public sealed class SetCardState : AbstractEffect
{
    [Wired]
    private readonly AssignmentSet AssignmentSet = null!;

    public override string MenuItemPath => "Quest/Deck/SetCardState";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var deck = rw.ReadAssetSync<Deck>(handles[0]);
        // If the deck runs in several assignments, the first one found is changed and the others
        // stay as they are.
        DeckWork? work = AssignmentSet
            .List.SelectMany(assignment => assignment.GetWorks<DeckWork>())
            .FirstOrDefault(each => each.Data.Deck == deck);
        // With no matching work, or no current card in it, the effect ends quietly.
        if (work?.Data.Card is not { } card)
            return;

        card.State = (CardState)rw.ReadEnum(typeof(CardState), handles[1]);
        // The state is written first, so the update starts from it. The update isn't awaited and
        // may finish after this method returns.
        work.Interaction.UpdateWork(work, notify: true).Forget();
    }
}

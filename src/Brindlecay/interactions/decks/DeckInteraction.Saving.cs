/*
 * Turns a running deck into a record for the save file and builds the work again from it. Save
 * writes the state of every card, the steps walked and the phase of the pass. On the way back,
 * Preload must queue the deck's id before Load runs, because Load only looks among preloaded decks
 * and returns null if it finds none. Load then checks the saved path against the deck as it is
 * now, and takes the current card from the path's last step.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

// The current card is not saved: it is the last step of the path.
public sealed partial class DeckInteraction
{
    public override Fb.AnyHistory HistoryType => Fb.AnyHistory.DeckHistory;

    public override Fb.HistoryT? Save(SaveLoad saveLoad, IWork work)
    {
        if (work is not DeckWork { Data: var data })
        {
            FirebaseHelper.LogException(new InvalidOperationException("Don't save work with this interaction"));
            return null;
        }

        var record = new Fb.DeckHistoryT
        {
            DeckId = data.Deck.Id,
            CardHistory = [.. data.Deck.Cards.Select(card => ToRecord(card, data.History.Get(card)))],
            Steps = data.History.PathHistory.Steps.ConvertAll(HistoryRecords.ToRecord),
            State = (int)data.State,
            Dependencies = HistoryRecords.DependencyIds(work),
        };
        return new Fb.HistoryT { Any = Fb.AnyHistoryUnion.FromDeckHistory(record) };
    }

    public override void Preload(SaveLoad saveLoad, Fb.HistoryT history) =>
        saveLoad.preloadedKeys.Add(history.Any.AsDeckHistory().DeckId);

    public override Work? Load(SaveLoad saveLoad, Fb.HistoryT history)
    {
        var record = history.Any.AsDeckHistory();
        if (saveLoad.FindPreloaded<Deck>(record.DeckId) is not { } deck)
            return null;

        var state = (WorkState)record.State;
        var restored = Restore(record);
        if (!CompletePath(deck, restored.PathHistory))
        {
            // The deck has been rewritten and starts over, so there is no pass to finish either.
            restored = new DeckHistory();
            // Only the pause survives: Paused with AtWork becomes Paused, and AtWork alone becomes
            // zero. A leftover phase would make Evaluate refuse to move and Pass apply work to the
            // start card.
            state &= WorkState.Paused;
        }
        // With no steps, as after starting over, the deck's start card becomes the current one.
        var card = deck.Get(restored.PathHistory.Current?.NodeId ?? Deck.START);
        return new DeckWork(new DeckData(deck, restored) { Card = card, State = state }, this);
    }

    private static Fb.CardHistoryT ToRecord(Card card, CardHistory history) =>
        new()
        {
            Guid = card.Guid,
            Requirements = [.. history.GetAll(card.Requirements).Select(HistoryRecords.ToRecord)],
            ProgressValue = history.progressValue,
            State = (int)history.state,
            Timestamp = history.timestamp.Ticks,
            IsTimestamped = history.isTimestamped,
            WasObserved = history.wasObserved,
        };

    private static DeckHistory Restore(Fb.DeckHistoryT record)
    {
        var history = new DeckHistory();
        foreach (var saved in record.CardHistory)
        {
            // Ticks carry no time zone, so the kind is set to UTC here, in line with the UtcNow
            // that Countdown subtracts.
            var card = new CardHistory
            {
                guid = saved.Guid,
                progressValue = saved.ProgressValue,
                state = (CardState)saved.State,
                timestamp = new DateTime(saved.Timestamp, DateTimeKind.Utc),
                isTimestamped = saved.IsTimestamped,
                wasObserved = saved.WasObserved,
            };
            HistoryRecords.Restore(saved.Requirements, card);
            // States are keyed by guid, so one whose card has left the deck is still restored, but
            // the next Save goes through the deck's own cards and drops it.
            history.Set(saved.Guid, card);
        }
        HistoryRecords.Restore(record.Steps, history.PathHistory);
        return history;
    }

    /// <summary>Gives the steps the guids they lack. False when the path no longer follows the deck's cards.</summary>
    private static bool CompletePath(Deck deck, History path)
    {
        var tree = new Tree<Card>(deck.Cards);
        var steps = path.Steps;
        // Each step is checked against the one before, so a path of none or one is accepted as it
        // stands. For A, B, C, B must be a child of A, and C of B.
        for (var i = 1; i < steps.Count; i++)
        {
            if (
                tree.Get(steps[i].NodeId) is not { } branch
                || tree.Get(steps[i - 1].NodeId)?.Children.Contains(branch) != true
            )
                return false;
            if (string.IsNullOrEmpty(steps[i].Guid))
                steps[i].Guid = branch.Value?.Guid;
        }
        return true;
    }
}

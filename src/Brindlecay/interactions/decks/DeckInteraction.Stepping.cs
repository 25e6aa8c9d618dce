namespace Brindlecay;

// Acting on the outcome of a walk, and the timers of cards.
public sealed partial class DeckInteraction
{
    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    /// <summary>The time left before survivors may be put on a card, never more than the card's whole timer.</summary>
    public TimeSpan Countdown(Card card)
    {
        if (card.UseTimer && m_HourglassSystem.IsEnforced)
            card.Timestamp = m_HourglassSystem.NotAfterNow(card.Timestamp);
        var left = card.UseTimer ? card.Timestamp + card.Timer - m_HourglassSystem.UtcNow : TimeSpan.Zero;
        return TimeSpan.Zero > left ? TimeSpan.Zero
            : left > card.Timer ? card.Timer
            : left;
    }

    /// <summary>Makes a card's timer count as run out. The caller has taken the price.</summary>
    public void Rush(Card card)
    {
        card.Timestamp = m_HourglassSystem.UtcNow - card.Timer - TimeSpan.FromTicks(1);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Notes that the player has seen a card's timer run out.</summary>
    public void Observe(Card card)
    {
        if (
            card is { UseTimer: true, History: { isTimestamped: true, wasObserved: false } history }
            && Countdown(card) == TimeSpan.Zero
        )
        {
            history.wasObserved = true;
            SaveGameRequest.RequestSaveGame();
        }
    }

    /// <summary>Records every card visited on a depth-first search from one card for another.</summary>
    public History FindPath(DeckWork work, Card start, Card end, History? history = null)
    {
        var path = history ?? new History();
        HashSet<Card> ancestors = [];
        Visit(start);
        return path;

        void Visit(Card card)
        {
            path.Add(card.NodeId, card.Guid);
            if (card == end)
                return;

            ancestors.Add(card);
            foreach (var child in card.ChildrenIds.Select(work.Data.Deck.Get).OfType<Card>())
            {
                if (!ancestors.Contains(child))
                    Visit(child);
                if (child == end)
                    break;
            }
            ancestors.Remove(card);
        }
    }

    private async Task Evaluate(DeckWork work, bool notify)
    {
        // A pass must be finished on the card where it began. It ends with an evaluation of its own.
        var data = work.Data;
        if (data.IsMidPass || data is { IsPaused: true, Card.Behaviour: not CardBehaviour.Router })
            return;

        var oldCard = data.Card;
        var walk = WalkOf(work).Run();
        await WhileLoaded(work, walk);
        var (outcome, card) = await walk;
        if (outcome == DeckWalk.Outcome.Ended)
        {
            End(work, notify);
            return;
        }

        await Select(work, card);
        if (notify && (card != oldCard || outcome == DeckWalk.Outcome.Stuck))
            m_AssignmentSet.OnWorkChanged.Invoke(work);
        if (outcome == DeckWalk.Outcome.Arrived)
            await TryToTriggerOnStart(work, notify);
    }

    private void End(DeckWork work, bool notify)
    {
        if (notify)
        {
            work.Data.HasEnded = true;
            m_AssignmentSet.OnWorkChanged.Invoke(work);
        }
        m_AssignmentSystem.DetachSync(work);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Makes a card the current one. Its timer starts the first time, and runs on across later selections.</summary>
    private async Task Select(DeckWork work, Card? card)
    {
        var data = work.Data;
        if (data.Card != card)
            Unregister(work);
        data.Card = card;
        if (card is null)
            return;

        var history = data.History.Get(card);
        if (!history.isTimestamped)
        {
            history.isTimestamped = true;
            history.timestamp = m_HourglassSystem.UtcNow;
        }

        foreach (var item in (await LoadCheck(work)).Items)
            m_RequirementSystem.ProcessWithoutNotifySync(item, item.Requirement.HasRequirementSync);
    }

    private async Task TryToTriggerOnStart(DeckWork work, bool notify)
    {
        if (work.Data.Card is not { } card)
            return;

        var history = work.Data.History.Get(card);
        if (
            !history.state.HasFlag(CardState.StartEffects)
            && await TryRun(work, card.StartConditions, card.StartEffects)
        )
            history.state |= CardState.StartEffects;
        if (notify)
            m_AssignmentSet.OnChanged.Invoke(work.Assignment);
        SaveGameRequest.RequestSaveGame();
    }
}

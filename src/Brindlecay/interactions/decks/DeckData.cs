namespace Brindlecay;

/// <summary>Where one running deck stands.</summary>
public sealed class DeckData : WorkData
{
    public DeckData(Deck deck, DeckHistory history)
    {
        Deck = deck;
        History = history;
    }

    public Deck Deck { get; }

    /// <summary>The walk so far and the state of every card. Setting it makes the deck's cards show it.</summary>
    public DeckHistory History
    {
        get;
        set
        {
            field = value;
            foreach (var card in Deck.Cards)
                card.History = value.Get(card);
        }
    }

    /// <summary>The current card, showing this work's state.</summary>
    public Card? Card
    {
        get
        {
            // A deck that runs in two places shares its cards between them.
            field?.History = History.Get(
                field
            );
            return field;
        }
        set;
    }

    public RequirementCheck? RequirementCheck { get; set; }
    public WorkState State { get; set; }

    /// <summary>The walk has reached the end of the deck.</summary>
    public bool HasEnded { get; set; }

    public override IReadWriteValues ReadWriteValues => Deck;

    /// <summary>Whether the current card has started, has not finished and is not covered by a story.</summary>
    public bool IsActive =>
        Card is { } card
        && card.State.HasFlag(CardState.StartEffects)
        && !card.State.HasFlag(CardState.EndEffects)
        && !IsPaused;

    public bool IsPaused => State.HasFlag(WorkState.Paused);

    /// <summary>A pass of work has begun on the current card and has yet to be finished.</summary>
    public bool IsMidPass => (State & (WorkState.BeforeWork | WorkState.AtWork | WorkState.AfterWork)) != 0;
}

namespace Brindlecay.Quests;

/// <summary>Everything one run of a deck remembers: its path and the state of each card.</summary>
public sealed class DeckHistory : IHistoryItems<Card, CardHistory>
{
    private readonly Dictionary<string, CardHistory> m_Dict = [];

    public string? DeckId { get; set; }

    public History PathHistory { get; set; } = new();

    public CardHistory Get(Card src)
    {
        if (!m_Dict.TryGetValue(src.Guid, out CardHistory? history))
            m_Dict[src.Guid] = history = CardHistory.Create(src);
        history.guid ??= src.Guid;
        return history;
    }

    public void Set(string guid, CardHistory item) => m_Dict[guid] = item;

    public void Set(Card src, CardHistory item) => Set(src.Guid, item);

    /// <summary>The cards' records, each with a record for every one of its requirement calls.</summary>
    public List<CardHistory> GetAll(IEnumerable<Card> srcs)
    {
        List<CardHistory> histories = [];
        foreach (Card card in srcs)
        {
            CardHistory history = Get(card);
            history.GetAll(card.Requirements);
            histories.Add(history);
        }
        return histories;
    }
}

/*
 * Holds the cards of a quest line and finds them by id or guid through two dictionaries. Both
 * serialization hooks rebuild these from the card list, so a card added or removed in between
 * changes what Get returns only after the next rebuild. Lower turns written content into the
 * cards, and Check then relies on their order to match each card with its written node and report
 * work that costs too much energy.
 */
namespace Brindlecay.Quests;

/// <summary>One quest line: a graph of cards, and the value table their calls point into.</summary>
public sealed class Deck : QuestValueCollection
{
    public const int START = 0;
    public const int END = -1;

    private readonly Dictionary<int, Card> m_IndexReference = [];
    private readonly Dictionary<string, Card> m_GuidReference = [];

    /// <summary>A card's node id equals its position here.</summary>
    public List<Card> Cards { get; set; } = [];

    public DeckType? DeckType { get; set; }

    public DeckIcon? Icon { get; set; }

    public void Add(Card card) => Cards.Add(card);

    public void Remove(Card card) => Cards.Remove(card);

    public Card? Get(int id) => m_IndexReference.GetValueOrDefault(id);

    public Card? Get(string guid) => m_GuidReference.GetValueOrDefault(guid);

    /// <summary>Loads every asset that the deck's calls name.</summary>
    public async Task<List<BaseIdObject>> GetVariableDependencies()
    {
        // The loads run side by side, and one that fails makes the whole call fail. Results that
        // are null or not a BaseIdObject are dropped below.
        Asset?[] assets = await Task.WhenAll(AssetReferences.Select(reference => reference.LoadAsync()));
        return [.. assets.OfType<BaseIdObject>()];
    }

    public override void Clear()
    {
        base.Clear();
        Cards.Clear();
    }

    public override void OnBeforeSerialize()
    {
        base.OnBeforeSerialize();
        ClearIndex();
        foreach (Card card in Cards)
        {
            // Keyed by the card's own NodeId, while OnAfterDeserialize keys by position. Both give
            // the same lookup only while each card's id equals its place in the list.
            if (!TryIndex(card, card.NodeId))
                Log.Error($"Deck {Name} already contains: {card.Guid} at {card.NodeId}");
        }
    }

    public override void OnAfterDeserialize()
    {
        base.OnAfterDeserialize();
        ClearIndex();
        foreach ((int position, Card card) in Cards.Index())
        {
            // Set before indexing, so that even a card the index rejects knows its deck, which
            // Card.ToString needs to find the title's text.
            card.Deck = this;
            if (!TryIndex(card, position))
            {
                string guid = card.Guid is "" ? "null" : card.Guid;
                Log.Error($"Duplicated guid on card {card.Title} from deck {Name} with id {card.NodeId} is {guid}");
            }
        }
    }

    protected override void Lower(ContentNode node, CallWriter calls)
    {
        node.AllowOnly("type", "icon", "cards");
        DeckType = node["type"]?.As<DeckType>();
        Icon = node["icon"]?.As<DeckIcon>();

        IReadOnlyList<ContentNode> cards = node["cards"]?.Items ?? [];
        if (cards.Count == 0)
            node.Error("a deck needs at least one card");

        var keys = new NodeKeys("card", Id, cards);
        Cards = [.. cards.Select(new CardReader(calls, keys).Read)];
        // Has to follow the assignment of Cards, because the callback looks up children by
        // position in that list.
        keys.ReportUnreachable(position => Cards[position].ChildrenIds);
    }

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        var cap = EnergyReach.HighestCap();
        // Lower reads the cards in written order, so pairing by position gives each card the node
        // it came from.
        foreach (var (card, written) in Cards.Zip(node["cards"]?.Items ?? []))
        {
            foreach (var need in card.Requirements)
                CheckEnergy(card, need, written, cap);
        }
    }

    /// <summary>Work that costs more energy than any survivor can hold under their cap could never be started.</summary>
    private void CheckEnergy(Card card, RequirementValue need, ContentNode written, int cap)
    {
        // Looks only at energy requirements with at least one handle, the first of which holds the
        // cost.
        if (ReadAssetReference(need.Command).Asset is not EnergyRequirement || need.Handles is not [var handle, ..])
            return;
        var cost = ReadInt(handle);
        var least = EnergyReach.LeastCost(cost, card.AmountType);
        if (least <= cap)
            return;
        // The call is keyed by its name under the card, and its cost is the one value it is given.
        var key = need.Guid[(card.Guid.Length + 1)..];
        // Points the error as closely as it can: at the first value of a call written as a map,
        // else at the call, else at the whole card when no such call is found.
        var at = written["needs"]?[key] is { } call ? (call.IsMap ? call.Pairs[0].Value : call) : written;
        // With a cost of 12, a least cost of 10 and a cap of 9, the message adds "still 10 with
        // every discount". When no discount lowers the cost, nothing is added.
        var discounted = least < cost ? $", still {least} with every discount" : "";
        at.Error(
            $"this work takes {cost} energy{discounted}, but no survivor's energy cap goes above {cap}: "
                + $"at most {EnergyReach.MostCost(cap, card.AmountType, cost)}"
        );
    }

    private void ClearIndex()
    {
        m_GuidReference.Clear();
        m_IndexReference.Clear();
    }

    /// <summary>
    /// The first card to claim a key keeps it. A taken guid ends the attempt before the id is
    /// tried, while a taken id leaves the card findable by guid.
    /// </summary>
    private bool TryIndex(Card card, int id) =>
        m_GuidReference.TryAdd(card.Guid, card) && m_IndexReference.TryAdd(id, card);
}

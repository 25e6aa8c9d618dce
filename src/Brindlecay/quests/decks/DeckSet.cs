namespace Brindlecay.Quests;

/// <summary>A live set of decks.</summary>
public sealed class DeckSet : RuntimeSet<Deck>
{
    public RuntimeSetEvent<Deck> OnChanged { get; } = new();
}

namespace Brindlecay.Quests;

/// <summary>A live set of cards.</summary>
public sealed class CardSet : RuntimeSet<Card>
{
    public RuntimeSetEvent<Card> OnChange { get; } = new();
}

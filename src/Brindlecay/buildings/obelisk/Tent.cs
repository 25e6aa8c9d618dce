namespace Brindlecay;

/// <summary>A survivor's own place in the camp. It grows as the survivor's deck is worked, card by card.</summary>
public sealed class Tent : BaseIdObject
{
    public const int FIRST_LEVEL = -3;
    public const int LAST_LEVEL = 9;

    /// <summary>The step at which a tent is completed, however few cards its deck has.</summary>
    public const int LastIndex = LAST_LEVEL - FIRST_LEVEL;

    public required Character Character { get; init; }
    public required Location Location { get; init; }
    public required Deck Deck { get; init; }

    /// <summary>The furthest step that the deck has reached.</summary>
    public int Index { get; set; }

    public int Level => Index + FIRST_LEVEL;
    public bool IsCompleted => Level == LAST_LEVEL;
    public bool HasCrystal => Level >= 0;

    protected override void Check(ContentNode node)
    {
        if (Deck.Cards.Count > LastIndex)
            node.Error($"a tent's deck may have at most {LastIndex} cards, but '{Deck.Id}' has {Deck.Cards.Count}");
    }
}

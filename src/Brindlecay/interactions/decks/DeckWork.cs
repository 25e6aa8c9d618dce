namespace Brindlecay;

/// <summary>A deck running at a location.</summary>
public sealed class DeckWork(DeckData data, DeckInteraction interaction)
    : Work<DeckData, DeckInteraction>(data, interaction)
{
    public override bool IsActive => Data.IsActive;

    /// <summary>Card effects can ask for their own deck to be evaluated, so passes and evaluations take turns.</summary>
    internal TurnQueue Turns { get; } = new();

    /// <summary>The progress the card would reach if its survivors, and one more hovering over it, worked it now.</summary>
    public static Amount CalculateIndicatorAmount(Assignment assignment, Card card, Character? hovering)
    {
        var progress = card.Progress;
        var value = progress.Value + SkillOf(hovering, card);
        foreach (var character in assignment.Characters)
            value += SkillOf(character, card);
        return new Amount(value, progress.Cap);
    }

    public override string ToSummary() =>
        string.Join(
            '\n',
            base.ToSummary(),
            $"Deck: {Data.Deck.Name}",
            Data.Card is { } card
                ? $"Card: {card.Title.GetText(Data.Deck, SystemLanguage.English)}\n{card.State}"
                : "Card: None",
            $"State: {Data.State}",
            $"IsActive: {IsActive}"
        );

    public override string ToString() => $"DeckWork: {Data.Deck.Name}";

    internal static int SkillOf(Character? character, Card card) => character?.GetSkill(card.AmountType).Value ?? 0;
}

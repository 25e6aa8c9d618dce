namespace Brindlecay;

/// <summary>A deck running at a location.</summary>
public sealed class DeckWork(DeckData data, DeckInteraction interaction)
    : Work<DeckData, DeckInteraction>(data, interaction)
{
    public override bool IsActive => Data.IsActive;

    /// <summary>Card effects can ask for their own deck to be evaluated, so passes and evaluations take turns.</summary>
    internal TurnQueue Turns { get; } = new();

    /// <summary>
    /// The progress that a bar shows. An endless card counts as full from the start, yet it is not done until someone
    /// has worked it once, so it shows as empty until then.
    /// </summary>
    public static Amount ShownProgress(Card card) => IsEndless(card) ? new Amount(0, 1) : card.Progress;

    /// <summary>The progress the card would reach if its survivors, and one more hovering over it, worked it now.</summary>
    public static Amount CalculateIndicatorAmount(Assignment assignment, Card card, Character? hovering)
    {
        if (IsEndless(card))
            return new Amount(hovering is not null || assignment.Characters.Count > 0 ? 1 : 0, 1);

        var progress = card.Progress;
        var value = progress.Value + SkillOf(hovering, card);
        foreach (var character in assignment.Characters)
            value += SkillOf(character, card);
        return new Amount(value, progress.Cap);
    }

    public static bool IsEndless(Card card) => card.ProgressCap == Card.ENDLESS_WORK;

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

namespace Brindlecay.Quests;

/// <summary>The live, saved state of one card.</summary>
public sealed class CardHistory : RequirementHistories
{
    public string? guid { get; set; }

    public int progressValue { get; set; }

    public CardState state { get; set; }

    /// <summary>When the card first became current, which is when its timer started.</summary>
    public DateTime timestamp { get; set; }

    public bool isTimestamped { get; set; }

    /// <summary>The player has seen the timer run out.</summary>
    public bool wasObserved { get; set; }

    public static CardHistory Create(Card card) => new() { guid = card.Guid };

    public void Reset()
    {
        progressValue = 0;
        state = CardState.None;
        timestamp = DateTime.MinValue;
        isTimestamped = false;
        wasObserved = false;
        ClearRequirements();
    }

    public override string ToString() =>
        $"state: {state}, progressValue:{progressValue}, timestamp:{timestamp}, isTimestamped:{isTimestamped}, wasObserved:{wasObserved}";
}

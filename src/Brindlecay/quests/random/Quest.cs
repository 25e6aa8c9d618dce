namespace Brindlecay.Quests;

/// <summary>A deck that may turn up by chance, and the places where it may be played.</summary>
public sealed class Quest : BaseIdObject
{
    public ConditionValue StartCondition { get; } = new();

    public ConditionValue EndCondition { get; } = new();

    public AssetRef<Deck> deck { get; init; }

    /// <summary>In order of preference.</summary>
    public List<AssetRef<Location>> locations { get; init; } = [];

    public DateTime Start { get; set; }

    public TimeSpan Duration { get; set; }

    public DateTime End
    {
        get => Start + Duration;
        set => Duration = value - Start;
    }

    public int ShowCount { get; set; }

    public int CompletedCount { get; set; }
}

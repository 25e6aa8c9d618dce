using System.Diagnostics.CodeAnalysis;

namespace Brindlecay.Quests;

/// <summary>
/// One node of a deck: a task for survivors, or a fork. What changes during play lives in <see cref="History"/>.
/// </summary>
public sealed class Card : IBranch, IRequirement
{
    /// <summary>The progress cap of a card that always counts as full.</summary>
    public const int ENDLESS_WORK = -1;

    public string Guid { get; set; } = "";

    public int NodeId { get; set; }

    public TranslationReference Title { get; set; }

    public ConditionValue StartConditions { get; set; } = new();

    public ConditionValue EndConditions { get; set; } = new();

    public List<EffectValue> StartEffects { get; set; } = [];

    public List<EffectValue> EndEffects { get; set; } = [];

    /// <summary>For a router, the first entry names the variable that chooses the route.</summary>
    public List<QuestValueHandle> MetaData { get; set; } = [];

    /// <summary>Work happens only when exactly this many survivors are assigned.</summary>
    public int SlotCap { get; set; } = 1;

    public int ProgressCap { get; set; }

    public CardBehaviour Behaviour { get; set; }

    /// <summary>The skill that workers add as progress. A card without one cannot be worked.</summary>
    public AmountType? AmountType { get; set; }

    public List<RequirementValue> Requirements { get; set; } = [];

    /// <summary>The cards that may follow, in order of priority.</summary>
    [AllowNull]
    public List<int> ChildrenIds
    {
        get;
        set => field = value ?? [];
    } = [];

    public bool UseTimer { get; set; }

    /// <summary>How long after the card first became current survivors may be assigned.</summary>
    public TimeSpan Timer { get; set; }

    public Deck Deck { get; set; } = null!;

    /// <summary>Bound by the work that runs the deck, before any of the live properties below is read.</summary>
    public CardHistory History { get; set; } = null!;

    public Amount Progress
    {
        get =>
            ProgressCap == ENDLESS_WORK
                ? new Amount(ENDLESS_WORK)
                : Calculator.CapValue(new Amount(ProgressValue, ProgressCap), ProgressCap);
        set
        {
            if (value.Cap != ENDLESS_WORK)
                ProgressValue = value.Value;
        }
    }

    /// <summary>The raw counter, which may exceed the cap.</summary>
    public int ProgressValue
    {
        get => History.progressValue;
        set => History.progressValue = value;
    }

    public CardState State
    {
        get => History.state;
        set => History.state = value;
    }

    public DateTime Timestamp
    {
        get => History.timestamp;
        set => History.timestamp = value;
    }

    public bool WasObserved => History.wasObserved;

    public override string ToString() => Title.GetText(Deck);
}

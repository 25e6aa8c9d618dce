using System.Text.Json.Serialization;

namespace Brindlecay;

/// <summary>The balance values that can be tuned without a new build. Each name is also its JSON key.</summary>
public sealed class PlayfabSettings
{
    /// <summary>Milliseconds before the logbook shows.</summary>
    [AtLeast(0)]
    public int CharacterAssignmentDelay { get; set; } = 100;

    public int DotDurationFactor { get; set; } = 75;

    [AtLeast(1)]
    public int EnergyPerTick { get; set; } = 1;
    public int InfoDelay { get; set; } = 1000;

    /// <summary>The energy dialog offers no dish dearer than this many gems.</summary>
    [AtLeast(0)]
    public int MaxFoodPrice { get; set; } = 150;

    [AtLeast(1)]
    public int SecondsPerTick { get; set; } = 4;

    /// <summary>Gems for each further place on the character bar. The last price repeats.</summary>
    [AtLeast(0)]
    public List<int> CharacterSlotPrices { get; set; } = [50, 150, 500, 1500];

    /// <summary>Gems for the extra slot of the campfire or the factory.</summary>
    [AtLeast(0)]
    public int ExtraTimedSlot { get; set; } = 500;

    /// <summary>In percent, on the delays of timer reminders.</summary>
    [AtLeast(0)]
    public int NotificationTimerFactor { get; set; } = 100;

    public int ValuePackDuration { get; set; } = 5000;
    public int ValuePackDelay { get; set; } = 1000;

    /// <summary>The asset names of the value packs, in the order they are offered.</summary>
    public List<string> ValuePackOrder { get; set; } = ["Value_Pack_4", "Value_Pack_1", "Value_Pack_2", "Value_Pack_3"];

    [AtLeast(0)]
    public int ValuePackShowNumber { get; set; } = 15;

    [AtLeast(0)]
    public int ValuePackShowResetTime { get; set; } = 8;

    /// <summary>In seconds.</summary>
    [AtLeast(1)]
    public int SpecialOfferDuration { get; set; } = 43200;

    /// <summary>In seconds.</summary>
    [AtLeast(1)]
    public int ValuePackDurationNew { get; set; } = 21600;

    public int ValuePackDelayNew { get; set; } = 64800;

    /// <summary>The least time between two of the shop's rewarded ads.</summary>
    [AtLeast(0)]
    public int AdSeconds { get; set; } = 10800;

    /// <summary>In seconds.</summary>
    [AtLeast(1)]
    public int EnergyPeriodDisplay { get; set; } = 15;

    /// <summary>In percent.</summary>
    [AtLeast(1)]
    public int EnergyModifier { get; set; } = 100;

    /// <summary>How long a survivor's skill bars stay up.</summary>
    [AtLeast(0)]
    public int SecondsForBars { get; set; } = 5;

    public DotSettings DotSettings { get; set; } = new();
    public ResourceToGemConverter ResourcesToGems { get; set; } = new();
    public DurationToGemConverter DurationToGems { get; set; } = new();

    [JsonIgnore]
    public float NotificationFactor => NotificationTimerFactor / 100f;

    public override string ToString() =>
        $"{CharacterAssignmentDelay} {DotDurationFactor} {EnergyPerTick} {InfoDelay} {MaxFoodPrice} {SecondsPerTick}";
}

/// <summary>For each length that a logbook text exceeds, the chance in percent of one more round of waiting dots.</summary>
public sealed class DotSettings
{
    [AtLeast(0)]
    public List<int> characters { get; set; } = [40, 100];

    [AtLeast(0), AtMost(100)]
    public List<int> chances { get; set; } = [20, 15];
}

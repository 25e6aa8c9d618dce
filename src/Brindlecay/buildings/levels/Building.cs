namespace Brindlecay;

/// <summary>A place in the camp that is raised level by level, with the player's progress on it.</summary>
public sealed class Building : BaseCostItem
{
    /// <summary>Levels built; 0 is none.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The highest level that the story has unlocked.</summary>
    public int CurrentMaxLevel { get; set; }

    public BuildState BuildState { get; set; } = BuildState.WaitingForNextLevel;

    public Location Location { get; init; } = null!;
    public List<BuildingLevel> BuildingLevels { get; init; } = [];

    /// <summary>Attached at the location when the building is unlocked; it has one card of work for each level.</summary>
    public Deck BuildDeck { get; init; } = null!;

    public int Levels => BuildingLevels.Count;

    /// <summary>The index of the next level to build, or of the last one when all are built.</summary>
    public int ClampedLevel => Clamp(CurrentLevel);

    public override string DisplayAmount => CurrentLevel.ToString();
    public override List<ResourceCost> ResourceCosts => GetLevel(CurrentLevel).ResourceCosts;

    public List<Talent> Talent => GetLevel(CurrentLevel).Talents;
    public List<TalentParams> TalentParams => GetLevel(CurrentLevel).TalentParameters;
    public int HitPoints => Levels == 0 ? 0 : GetLevel(CurrentLevel).Hitpoints;

    public LocationState State => CurrentLevel >= Levels ? PreviousState : StateAt(ClampedLevel);
    public LocationState PreviousState => StateAt(ClampedLevel - 1);
    public LocationState NextState => StateAt(ClampedLevel + 1);
    public Art? Art => State.Art;

    /// <summary>The record at an index, or the nearest one.</summary>
    public BuildingLevel GetLevel(int index) => BuildingLevels[Clamp(index)];

    public int GetState(int level) => GetLevel(level).ArtState;

    private int Clamp(int index) => Math.Max(0, Math.Min(index, Levels - 1));

    private LocationState StateAt(int level) => Location.LocationStates[GetState(level)];
}

namespace Brindlecay;

/// <summary>A place in the camp that is raised level by level, with the player's progress on it.</summary>
public sealed class Building : BaseCostItem
{
    /// <summary>Levels built; 0 is none.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The highest level that the story has unlocked.</summary>
    public int CurrentMaxLevel { get; set; }

    public BuildState BuildState { get; set; } = BuildState.WaitingForNextLevel;

    public required Location Location { get; init; }
    public List<BuildingLevel> BuildingLevels { get; init; } = [];

    /// <summary>Attached at the location when the building is unlocked; it has one card of work for each level.</summary>
    public required Deck BuildDeck { get; init; }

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

    /// <summary>The look of the highest level built, or of the first while there is none.</summary>
    public Art? StandingArt => StateAt(CurrentLevel - 1).Art;

    /// <summary>The record at an index, or the nearest one.</summary>
    public BuildingLevel GetLevel(int index) => BuildingLevels[Clamp(index)];

    /// <summary>How far the work on the next level has come.</summary>
    public Amount ProgressIn(AssignmentSet assignments) =>
        assignments.Find(Location)?.Peek<DeckWork>()?.Data.Card?.Progress ?? new Amount(0, HitPoints);

    public int GetState(int level) => GetLevel(level).ArtState;

    protected override void Check(ContentNode node)
    {
        if (Levels == 0)
            node.Error("a building needs at least one level");

        // Each fault is reported at its level's own line, where the author has to mend it.
        var written = node["buildingLevels"] is { IsList: true } list ? list.Items : [];
        foreach (var (level, index) in BuildingLevels.Select((level, index) => (level, index)))
        {
            var at = written.ElementAtOrDefault(index) ?? node;
            if (BuildDeck.Get(level.cardGuid) is null)
                (at["cardGuid"] ?? at).Error(
                    Spelling.Unknown("card", level.cardGuid, BuildDeck.Cards.Select(card => card.Guid))
                );
            if (level.ArtState < 0 || level.ArtState >= Location.LocationStates.Count)
                (at["artState"] ?? at).Error(
                    $"level {level.Level} shows state {level.ArtState}, which '{Location.Id}' does not have"
                );
            var first = BuildingLevels[0].Talents;
            if (!level.Talents.SequenceEqual(first))
                (at["talents"] ?? at).Error(
                    $"level {level.Level} must list the same talents as the first: [{string.Join(", ", first.Select(talent => talent.Id))}]"
                );
            else if (level.TalentParameters.Count != first.Count)
                (at["talentParameters"] ?? at).Error(
                    $"level {level.Level} gives parameters for {level.TalentParameters.Count} of its {first.Count} talents: "
                        + $"write one list for each, like [{string.Join(", ", first.Select(_ => "[0]"))}]"
                );
        }
    }

    private int Clamp(int index) => Math.Max(0, Math.Min(index, Levels - 1));

    private LocationState StateAt(int level) => Location.LocationStates[GetState(level)];
}

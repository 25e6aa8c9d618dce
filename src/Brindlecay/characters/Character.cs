namespace Brindlecay;

/// <summary>
/// A survivor: the authored level table and art, and the live state while a game is loaded. Changes go through
/// <see cref="CharacterSystem"/>, which raises the events and asks for the save.
/// </summary>
public sealed partial class Character : BaseItemData, IItemResource
{
    public List<CharacterLevel> Levels { get; } = [];
    public List<Sprite> PortraitArt { get; init; } = [];

    /// <summary>The pictures by art stage, which are also the skins.</summary>
    public List<Sprite> FullArt { get; init; } = [];

    public List<Sprite> InfoArt { get; init; } = [];
    public List<TranslationReference> TalentDescriptions { get; init; } = [];
    public required Resource Shard { get; init; }

    /// <summary>Chests hold no shards of a premium survivor until the player has come by one some other way.</summary>
    public bool IsPremium { get; init; }

    /// <summary>The sound of losing a fight; empty for the fight's default.</summary>
    public string DeathSound { get; init; } = "";

    /// <summary>0 while locked.</summary>
    public int CurrentLevel { get; set; }

    public CharacterState State { get; set; }

    /// <summary>The index of the survivor's slot in the character bar.</summary>
    public int cardPosition { get; set; }

    /// <summary>The equipped tool.</summary>
    public SmithyItem? Item { get; set; }

    public int Skin { get; private set; }
    public bool HasSetSkin { get; private set; }

    /// <summary>The talents that modify the survivor's amounts; none while no game is loaded.</summary>
    public TalentSet? TalentSet { get; set; }

    public CharacterLevel Level => GetLevel(CurrentLevel);
    public CharacterLevel NextLevel => GetLevel(CurrentLevel + 1);

    /// <summary>Still true on the last row: the bound that counts is <see cref="CharacterSystem.MaxLevel"/>.</summary>
    public bool CanLevelUp => CurrentLevel < Levels.Count;

    /// <summary>The survivor's name in the player's language.</summary>
    public string DisplayName => Level.Name.GetText(this);

    public override string DisplayAmount => CurrentLevel.ToString();
    public Resource ItemResource => Shard;

    public Talent? Talent => Level.Talent;
    public string[] TalentParams => Level.TalentParams;

    public (int Level, Talent? Talent, bool IsCurrent) NextOrCurrentTalent =>
        Talent is null ? NextTalent() : (CurrentLevel, Talent, true);

    public override Sprite Icon => CurrentCharacterArt;
    public int CurrentCharacterSkinIndex => Math.Min(FullArt.Count - 1, Level.ArtStage);
    public Sprite CurrentCharacterArt => FullArt[CurrentCharacterSkinIndex];

    /// <summary>The skin that the player chose.</summary>
    public Sprite CurrentCharacterSkin => FullArt[Math.Clamp(Skin, 0, FullArt.Count - 1)];

    /// <summary>The portrait in the skin that the player chose.</summary>
    public Sprite CurrentSkinPortrait => PortraitArt[Math.Clamp(Skin, 0, PortraitArt.Count - 1)];

    /// <summary>Whether the picture is one of this survivor's, in any skin.</summary>
    public bool IsPictured(Sprite picture) => PortraitArt.Contains(picture) || FullArt.Contains(picture);

    public int CurrentPortraitArtIndex => Math.Min(PortraitArt.Count - 1, Level.ArtStage);
    public Sprite CurrentPortraitArt => PortraitArt[CurrentPortraitArtIndex];
    public Sprite CurrentInfoArt => InfoArt[Math.Min(InfoArt.Count - 1, Level.ArtStage)];

    public CharacterLevel GetLevel(int level) => Levels[Math.Clamp(level, 0, Levels.Count - 1)];

    /// <summary>The first later level that has a talent, or level -1 when there is none.</summary>
    /// <param name="changed">Passes over levels whose talent parameters are those of the current level.</param>
    public (int Level, Talent? Talent, bool IsCurrent) NextTalent(bool changed = false)
    {
        for (var level = CurrentLevel + 1; level < Levels.Count; level++)
        {
            var row = Levels[level];
            var same = row.TalentParam(0) == Level.TalentParam(0) && row.TalentParam(1) == Level.TalentParam(1);
            if (row.Talent is not null && !(changed && same))
                return (level, row.Talent, false);
        }

        return (-1, null, false);
    }

    /// <summary>What the talent does at <paramref name="level"/> (-1: now), with its numbers filled in.</summary>
    public string GetTalentDescription(int level = -1)
    {
        var row = level == -1 ? Level : GetLevel(level);
        if (row.TalentDescriptionIndex == -1)
            return "";

        return TalentDescriptions[row.TalentDescriptionIndex]
            .GetText(this)
            .Replace("TalentParam1", row.TalentParam(0))
            .Replace("TalentParam2", row.TalentParam(1));
    }

    /// <summary>The art stages reached so far, the current one first.</summary>
    public List<int> GetAvailableSkins() =>
        [.. Levels.Take(CurrentLevel + 1).Reverse().Select(row => row.ArtStage).Distinct()];

    public void SetSkin(int index)
    {
        Skin = index;
        HasSetSkin = true;
    }

    /// <summary>Forgets everything that belongs to the game being unloaded.</summary>
    public void Reset()
    {
        TalentSet = null;
        CurrentLevel = 0;
        State = CharacterState.None;
        cardPosition = 0;
        Item = null;
        Skin = 0;
        HasSetSkin = false;
        Stats.Clear();
    }

    public string ToSummary() => $"Name: {DisplayName}\nState: {State}";
}

namespace Brindlecay;

/// <summary>One row of a survivor's level table. Row 0 describes the survivor while still locked.</summary>
public sealed record CharacterLevel
{
    public int Level { get; init; }

    /// <summary>The index into the survivor's art lists, and so the default skin.</summary>
    public int ArtStage { get; init; }

    /// <summary>The shards that buy the next level; in row 0, the unlock.</summary>
    [AtLeast(0)]
    public int ShardCost { get; init; }

    /// <summary>The coins that buy the next level; in row 0, the unlock.</summary>
    [AtLeast(0)]
    public int CoinCost { get; init; }

    /// <summary>The energy cap; in row 0, the energy that a new survivor arrives with.</summary>
    [AtLeast(0)]
    public int Energy { get; init; }

    /// <summary>Energy regained per hour on top of the flat rate.</summary>
    public int EnergyRegen { get; init; }

    [AtLeast(0)]
    public int Health { get; init; }

    [AtLeast(0)]
    public int Forage { get; init; }

    [AtLeast(0)]
    public int Build { get; init; }

    [AtLeast(0)]
    public int Explore { get; init; }

    [AtLeast(0)]
    public int Fight { get; init; }

    public TranslationReference TalentName { get; init; }
    public Talent? Talent { get; init; }
    public string[] TalentParams { get; init; } = [];

    /// <summary>The index into <see cref="Character.TalentDescriptions"/>, or -1 for no description.</summary>
    public int TalentDescriptionIndex { get; init; } = -1;

    public TranslationReference Name { get; init; }
    public TranslationReference Title { get; init; }
    public TranslationReference Description { get; init; }
    public Rarity? Rarity { get; init; }
    public Group? Group { get; init; }

    /// <summary>Shifts the survivor's picture in a fight.</summary>
    public Vector2 customOffset { get; init; }

    /// <summary>The story told when the survivor reaches this level at the statue.</summary>
    public Story? Story { get; init; }

    /// <summary>The talent parameter at <paramref name="index"/>, or an empty text when the row has none.</summary>
    public string TalentParam(int index) =>
        Talent is not null && index < TalentParams.Length ? TalentParams[index] : "";
}

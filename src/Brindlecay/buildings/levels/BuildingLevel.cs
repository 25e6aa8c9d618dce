namespace Brindlecay;

/// <summary>One level of a building: its price, its look, the card that builds it and the talents it grants.</summary>
public sealed class BuildingLevel
{
    /// <summary>The level number, from 1.</summary>
    public int Level { get; init; }

    /// <summary>An index into the states of the building's location.</summary>
    public int ArtState { get; init; }

    /// <summary>The length of the level's progress bar in the headquarters popup.</summary>
    [AtLeast(0)]
    public int Hitpoints { get; init; }

    public TranslationReference Title { get; init; }
    public TranslationReference Description { get; init; }
    public TranslationReference EffectDescription { get; init; }
    public int Slots { get; init; }
    public int EnergyCost { get; init; }
    public List<BuildingEffectData> Effects { get; init; } = [];
    public List<ResourceCost> ResourceCosts { get; init; } = [];
    public string cardGuid { get; init; } = "";
    public List<string> TalentIds { get; init; } = [];

    /// <summary>Every level of a building lists the same talents in the same order; only their parameters grow.</summary>
    public List<Talent> Talents { get; init; } = [];

    public List<TalentParams> TalentParameters { get; init; } = [];
}

/// <summary>The parameters that a building level hands to one of its talents.</summary>
public sealed record TalentParams(string[] Params) : IContentValue<TalentParams>
{
    public static TalentParams Read(ContentNode node) => new(node.As<string[]>());
}

/// <summary>A key and its values, authored as one comma-separated text.</summary>
public sealed record BuildingEffectData(string EffectKey, string[] EffectValues) : IContentValue<BuildingEffectData>
{
    public static BuildingEffectData Read(ContentNode node)
    {
        var parts = node.Scalar.Split(',');
        return new(parts[0], parts[1..]);
    }
}

namespace Brindlecay;

/// <summary>How a decoration moves.</summary>
public enum AnimationType
{
    Static = 0,
    PingPong = 1,
    Linear = 2,
    Crab = 3,
    PitStop = 4,
    Blip = 5,
}

/// <summary>What a decoration does between its animations.</summary>
public enum AnimationPauseType
{
    Hide = 0,
    Freeze = 1,

    /// <summary>It loops its frames for ever and does nothing else.</summary>
    NoPause = 2,
}

/// <summary>A small animated decoration of the map, shown once its location is unlocked. Its title is its toast.</summary>
public sealed class AnimationItem : BaseItemData
{
    public Location location { get; init; } = null!;

    /// <summary>Where it is placed, in world units.</summary>
    public Vector2 start { get; init; }

    /// <summary>Where a trip ends.</summary>
    public Vector2 goal { get; init; }
    public AnimationData data { get; init; } = null!;
    public int sortingOrder { get; init; } = MapOrder.Wildlife;

    /// <summary>Unless one is named, the plain template of the animation's type.</summary>
    public AssetRef<Template> template
    {
        get => field.IsEmpty ? new($"{data.AnimationType}Decoration") : field;
        init;
    }

    public PingPongData? pingPongSettings { get; init; }
    public LinearData? linearSettings { get; init; }
    public ShadowData? shadowData { get; init; }
    public BlipData? blipData { get; init; }
    public PitStopData? pitStopData { get; init; }

    public override string ToString() => $"Id: {Id}\n, Type: {data?.AnimationType}\n, Location: {location?.Id}\n,";

    protected override void Check(ContentNode node)
    {
        var missing = this switch
        {
            { location: null } => nameof(location),
            { data: not { Sprite: not null } } => "data.sprite",
            { data.AnimationType: AnimationType.Linear or AnimationType.PitStop, linearSettings: null } => nameof(
                linearSettings
            ),
            { data.AnimationType: AnimationType.PitStop, pitStopData: null } => nameof(pitStopData),
            { data.AnimationType: AnimationType.Blip, blipData: null } => nameof(blipData),
            _ => null,
        };
        if (missing is not null)
            node.Error(Spelling.Missing(missing));
    }
}

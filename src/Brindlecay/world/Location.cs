namespace Brindlecay;

/// <summary>A place on a map where survivors work. <see cref="LocationSystem"/> unlocks and changes it.</summary>
public sealed class Location : BaseIdObject
{
    private const int CurrentState = -1;
    private const float UnsetOffsetSquared = 1e-10f;

    public AssetRef<Template> viewTemplate = new("location_view");

    /// <summary>The size of the ring that marks it on the map. Touches answer to <see cref="bounds"/>.</summary>
    public float radius = 5;
    public TranslationReference Title;
    public TranslationReference Description;
    public LocationInteractionType? m_DefaultInteractionType;
    public Art? DefaultArt;
    public LocationInteractionType? m_ChangedInteractionType;

    /// <summary>When the camera was last sent here by the button that tours the unlocked locations.</summary>
    public DateTime visitTime;

    /// <summary>Relative to the map's position.</summary>
    public Vector2 position;
    public WorldVisibility Visibility;

    /// <summary>An index into <see cref="LocationStates"/>, or -1 for none.</summary>
    public int State;
    public List<LocationState> LocationStates = [];

    /// <summary>The outline that answers to touches, relative to the location.</summary>
    public List<Vector2> bounds = [];

    public Map Owner { get; set; } = null!;
    public bool UseBluePrint { get; set; }

    /// <summary>The type set during play, else the authored one. Setting none goes back to the authored one.</summary>
    public LocationInteractionType? InteractionType
    {
        get => m_ChangedInteractionType ?? m_DefaultInteractionType;
        set => m_ChangedInteractionType = value;
    }

    public Art? Art => StateAt(State) is { } state ? state.Art : DefaultArt;
    public bool IsVisible => (Visibility & WorldVisibility.Visible) != 0;
    public bool IsRevealed => (Visibility & WorldVisibility.Revealed) != 0;
    public bool IsComplete => IsVisible && IsRevealed;

    public static List<Location> GetVisible(IEnumerable<Location> locations) =>
        [.. locations.Where(location => location.IsVisible)];

    public static List<Location> GetRevealed(IEnumerable<Location> locations) =>
        [.. locations.Where(location => location.IsRevealed)];

    public static List<Location> GetComplete(IEnumerable<Location> locations) =>
        [.. locations.Where(location => location.IsComplete)];

    public Vector2 GetSelectedPosition() => StateAt(State)?.SelectedPosition ?? Vector2.Zero;

    public Vector2 GetPinPosition() => StateAt(State)?.PinPosition ?? Vector2.Zero;

    public Vector2 FloatingBarPosition(int state = CurrentState) =>
        StateOrCurrent(state)?.FloatingBarPosition ?? Vector2.Zero;

    /// <summary>Where the notification bubble stands, relative to the map.</summary>
    public Vector2 NotificationPosition(int state = CurrentState)
    {
        if (StateOrCurrent(state) is not { } look)
            return position;
        if (look.NotificationPosition.LengthSquared() >= UnsetOffsetSquared || look.Art is null)
            return position + look.NotificationPosition;
        return position + new Vector2(0, ViewUtils.FindEdgeSpriteHeight(look.Art, 1, true) / 2);
    }

    public void SetDefaultValues()
    {
        m_ChangedInteractionType = null;
        Visibility = WorldVisibility.None;
        UseBluePrint = false;
        State = 0;
    }

    protected override void Read(ContentNode node)
    {
        node.Bind(this, "map", "interaction", "art", "states");
        if (node["map"] is { } map)
            Owner = map.As<Map>();
        else
            node.Error(Spelling.Missing("map"));
        m_DefaultInteractionType = node["interaction"]?.As<LocationInteractionType>();
        DefaultArt = node["art"]?.As<Art>();
        LocationStates = node["states"]?.As<List<LocationState>>() ?? [];
    }

    protected override void Check(ContentNode node)
    {
        Outline.Check(node, bounds);
        MapReach.Check(node, this);
    }

    private LocationState? StateOrCurrent(int state) => StateAt(state == CurrentState ? State : state);

    private LocationState? StateAt(int state) =>
        state >= 0 && state < LocationStates.Count ? LocationStates[state] : null;
}

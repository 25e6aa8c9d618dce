namespace Brindlecay;

/// <summary>A gesture made on a location.</summary>
public enum LocationInteractionEffectAction
{
    None = 0,
    Drop = 1,
    Tap = 2,
    Survivor = 3,
    Hover = 4,
}

/// <summary>A location's reaction to a gesture.</summary>
public enum LocationInteractionEffectType
{
    None = 0,
    ShowPopup = 1,
    Assign = 2,
    ShowInfo = 3,
    ChangeWorld = 4,
    ShowActive = 5,
}

/// <summary>One gesture and the reaction to it.</summary>
public sealed class LocationInteractionEffect
{
    public LocationInteractionEffectAction Action;
    public LocationInteractionEffectType Type;

    /// <summary>The popup that a tap opens, or the world it leads to.</summary>
    public Asset? Target;
}

namespace Brindlecay;

/// <summary>The unlocked locations, including those that were hidden again.</summary>
public sealed class LocationSet : RuntimeSet<Location>
{
    /// <summary>Anything about the location changed: its visibility, look, interaction or work.</summary>
    public readonly RuntimeSetEvent<Location> OnChanged = new();

    /// <summary>The location has just become visible. The flag asks for the cloud effect.</summary>
    public readonly RuntimeSetEvent<Location, bool> OnUnlocked = new();
}

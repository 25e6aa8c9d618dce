namespace Brindlecay;

/// <summary>Buildings. There is a set of all of them, which raises these events, and one of the unlocked.</summary>
public sealed class BuildingSet : BaseItemSet<Building>
{
    public readonly RuntimeSetEvent<Building> OnProgressChanged = new();
    public readonly RuntimeSetEvent<Building> OnStateChanged = new();
    public readonly RuntimeSetEvent<Building> OnLevelChanged = new();
    public readonly RuntimeSetEvent<Building> OnLevelUnlocked = new();
}

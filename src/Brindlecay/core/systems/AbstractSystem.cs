namespace Brindlecay;

/// <summary>
/// The owner of one share of the game's state. <see cref="SaveLoadSystem"/> calls these operations on the systems
/// in the order of its list, and may load a game many times in one run.
/// </summary>
[SharedAsset]
public abstract class AbstractSystem : BaseIdObject
{
    /// <summary>Whether a snapshot taken now would be consistent.</summary>
    public abstract bool CanSave { get; }

    /// <summary>Writes the live state into the save, changing nothing.</summary>
    public abstract void Save(SaveLoad saveLoad);

    /// <summary>Names the assets that must be in memory before any system loads.</summary>
    public abstract void Preload(SaveLoad saveLoad);

    /// <summary>Rebuilds the live state and subscribes to events. What the save lacks starts as in a new game.</summary>
    public abstract Task Load(SaveLoad saveLoad);

    /// <summary>Drops the live state and the subscriptions. Also called on a system that never loaded.</summary>
    public abstract void Unload();
}

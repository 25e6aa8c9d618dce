namespace Brindlecay;

/// <summary>Owns the player's progress through the geography: what is unlocked, and how each location looks and reacts.</summary>
public sealed partial class LocationSystem : GameSystem
{
    [Wired]
    private readonly WorldSet m_WorldSet = null!;

    [Wired]
    private readonly MapSet m_MapSet = null!;

    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    /// <summary>A world has no unlocked state of its own: it is known through its locations.</summary>
    public void AttachSync(World world) => SaveGameRequest.RequestSaveGame();

    public void DetachSync(World world) => SaveGameRequest.RequestSaveGame();

    public void AttachSync(Map map)
    {
        AttachSync(map.Owner);
        if (!m_MapSet.Contains(map))
            m_MapSet.Add(map);
        SaveGameRequest.RequestSaveGame();
    }

    public void DetachSync(Map map)
    {
        m_MapSet.Remove(map);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Puts a location and its map into play. <see cref="Unlock"/> makes it visible.</summary>
    public void AttachSync(Location location)
    {
        AttachSync(location.Owner);
        if (IsLocked(location))
        {
            m_LocationSet.Add(location);
            m_LocationSet.OnChanged.Invoke(location);
        }
        if (m_WorldSet.CurrentWorld is null)
            m_WorldSet.SelectWithoutNotify(location.Owner.Owner);
        SaveGameRequest.RequestSaveGame();
    }

    public void DetachSync(Location location)
    {
        m_LocationSet.OnChanged.Invoke(location);
        m_LocationSet.Remove(location);
        SaveGameRequest.RequestSaveGame();
    }

    public Task AttachAsync(World world) => Done(() => AttachSync(world));

    public Task AttachAsync(Map map) => Done(() => AttachSync(map));

    public Task AttachAsync(Location location) => Done(() => AttachSync(location));

    public Task DetachAsync(World world) => Done(() => DetachSync(world));

    public Task DetachAsync(Map map) => Done(() => DetachSync(map));

    public Task DetachAsync(Location location) => Done(() => DetachSync(location));

    /// <summary>Shows a location. Only its very first showing is revealed with an animation.</summary>
    public void Unlock(Location? location, bool skipAnimation, bool showCloudVFX)
    {
        if (location is null)
            return;

        var reveal = location.Visibility == WorldVisibility.None && !skipAnimation;
        location.Visibility = reveal ? WorldVisibility.Visible : WorldVisibility.Complete;
        m_LocationSet.OnChanged.Invoke(location);
        if (reveal)
            m_LocationSet.OnUnlocked.Invoke(location, showCloudVFX);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Whether a location is out of play. One hidden by <see cref="Lock"/> is still in play.</summary>
    public bool IsLocked(Location location) => !m_LocationSet.Contains(location);

    public void Lock(Location? location)
    {
        if (location is null)
            return;

        location.Visibility = WorldVisibility.Invisible;
        ChangeState(location);
    }

    /// <summary>Asks to travel to a world, unless the tutorial forbids it.</summary>
    public void ChangeWorld(World world)
    {
        if (!m_TutorialSystem.Blocks(TutorialAction.ChangeWorld))
            m_WorldSet.OnChangeWorld.Invoke(world);
    }

    public void SetState(Location location, int state)
    {
        location.State = state;
        ChangeState(location);
    }

    /// <summary>Gives a location another interaction type; none restores the authored one.</summary>
    public void SetInteractionType(Location location, LocationInteractionType? type)
    {
        location.InteractionType = type;
        ChangeState(location);
    }

    /// <summary>Announces a location whose fields the caller has already changed.</summary>
    public void ChangeState(Location location)
    {
        m_LocationSet.OnChanged.Invoke(location);
        SaveGameRequest.RequestSaveGame();
    }

    private static Task Done(Action change)
    {
        change();
        return Task.CompletedTask;
    }
}

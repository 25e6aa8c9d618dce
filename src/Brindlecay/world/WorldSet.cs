namespace Brindlecay;

/// <summary>Knows which world is open, and announces every change of it.</summary>
public sealed class WorldSet : RuntimeSet<World>
{
    private const string OceanAmbience = "Waves";
    private const float AmbienceFadeSeconds = 5;

    /// <summary>A map of the open world was added or removed.</summary>
    public readonly RuntimeSetEvent<World> OnChanged = new();
    public readonly RuntimeSetEvent<World> OnOpen = new();
    public readonly RuntimeSetEvent<World> OnClose = new();

    /// <summary>A request to travel. Whoever answers it calls <see cref="Select"/>.</summary>
    public readonly RuntimeSetEvent<World> OnChangeWorld = new();

    public World? m_DefaultWorld;

    public World? CurrentWorld { get; private set; }

    public void SelectWithoutNotify(World? world) => CurrentWorld = world;

    /// <summary>Opens a world, or the default one, and then closes the previous one.</summary>
    public void Select(World? world)
    {
        world ??= m_DefaultWorld;
        var previous = CurrentWorld;
        if (world == previous)
            return;

        CurrentWorld = world;
        if (world is not null)
        {
            OnOpen.Invoke(world);
            if (world.HasOcean)
                Audio.PlayAmbience(OceanAmbience);
            else
                Audio.StopAmbience(AmbienceFadeSeconds);
        }
        if (previous is not null)
            OnClose.Invoke(previous);
        SaveGameRequest.RequestSaveGame();
    }

    public override void RemoveAll(bool notify)
    {
        var previous = CurrentWorld;
        base.RemoveAll(notify);
        CurrentWorld = null;
        if (previous is not null)
            OnClose.Invoke(previous);
    }
}

namespace Brindlecay;

/// <summary>Keeps the notification flag of every location, and passes on those that the open world should show.</summary>
[SharedAsset]
public sealed class NotificationSet : BaseIdObject
{
    /// <summary>Raised by the senders.</summary>
    public readonly RuntimeSetEvent<Location?, int> OnNotificationChangedIn = new();

    /// <summary>What the map shows.</summary>
    public readonly RuntimeSetEvent<Location, int> OnNotificationChangedOut = new();

    /// <summary>Locations that still have this type are not counted, and lose their bubble when flags are sent again.</summary>
    public LocationInteractionType? defaultInteractionType;

    [Wired]
    private readonly WorldSet worldSet = null!;

    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    private readonly Dictionary<Location, int> flags = [];
    private World? currentWorld;

    /// <summary>The number of flagged locations in a world.</summary>
    public int GetNotifications(World world) =>
        flags.Count(entry => entry.Value != 0 && entry.Key.IsVisible && CanShow(entry.Key, world));

    /// <summary>Sends every flag again, as 0 where it should not show.</summary>
    public void Send()
    {
        foreach (var (location, flag) in flags.ToArray())
        {
            var shows = location.Visibility > WorldVisibility.Invisible && CanShow(location, currentWorld);
            OnNotificationChangedOut.Invoke(location, shows ? flag : 0);
        }
    }

    /// <summary>Takes a location's flag down, so that it cannot outlive the game it belongs to.</summary>
    public void Forget(Location? location)
    {
        if (location is not null && flags.Remove(location))
            OnNotificationChangedOut.Invoke(location, 0);
    }

    protected override void OnEnabled()
    {
        currentWorld = worldSet.List.FirstOrDefault();
        OnNotificationChangedIn.AddListener(CountActiveNotifications);
        worldSet.OnChanged.AddListener(OnWorldChange);
        m_LocationSet.OnAdded.AddListener(OnLocationChanged);
        m_LocationSet.OnRemoved.AddListener(OnLocationChanged);
    }

    private bool CanShow(Location location, World? world) =>
        location.Owner.Owner == world
        && m_LocationSet.Contains(location)
        && location.InteractionType != defaultInteractionType;

    private void CountActiveNotifications(Location? location, int flag)
    {
        if (location is not { IsVisible: true })
            return;

        flags[location] = flag;
        if (location.Owner.Owner == currentWorld)
            OnNotificationChangedOut.Invoke(location, flag);
    }

    private void OnWorldChange(World world)
    {
        currentWorld = world;
        Send();
    }

    private void OnLocationChanged(Location location) => Send();
}

namespace Brindlecay;

public sealed partial class CharacterSystem
{
    private const int SmallestBandToRemind = 3;

    private bool m_HasCheckedNotification = true;

    /// <summary>The player has looked at the statue since the last chance of an upgrade arose.</summary>
    public bool HasCheckedNotification
    {
        get => m_HasCheckedNotification;
        set
        {
            m_HasCheckedNotification = value;
            CheckNotificationChange();
        }
    }

    /// <summary>Flags the statue when someone has the shards for an upgrade that the player has not seen yet.</summary>
    public override int GetCurrentNotificationState()
    {
        if (StatueLocation.Visibility != WorldVisibility.Complete || HasCheckedNotification)
            return (int)NotificationType.None;

        return (int)(m_AllSet.List.Any(HasShardsToUpgrade) ? NotificationType.Normal : NotificationType.None);
    }

    /// <summary>Reminds the player to come back once the most tired survivor on the bar has rested.</summary>
    public void ScheduleNotification()
    {
        if (m_ActiveSet.List.Count < SmallestBandToRemind)
        {
            CancelNotifications();
            return;
        }

        var settings = GlobalSettings.Instance.Settings;
        var deficit = m_ActiveSet
            .List.Select(character => character.GetEnergy())
            .Max(energy => Math.Max(energy.Cap - energy.Value, 0));
        var delay =
            deficit == 0 ? 0 : Numeric.CeilToInt((float)deficit / settings.EnergyPerTick * settings.SecondsPerTick);
        var minimumDelay = (int)(settings.NotificationFactor * 3600);
        ControllerNotifications.Schedule(C.Energy1, C.NotificationTitle, delay, minimumDelay, C.Energy1Id);
    }

    private static void CancelNotifications()
    {
        ControllerNotifications.CancelNotification(C.Energy1Id);
        ControllerNotifications.CancelNotification(C.Energy2Id);
    }

    private bool HasShardsToUpgrade(Character character) =>
        character.CurrentLevel < MaxLevel
        && CostChecker.CheckResourceCosts(
            m_ResourceSystem,
            new ResourceCost(character.Shard, character.Level.ShardCost)
        );
}

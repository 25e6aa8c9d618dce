namespace Brindlecay.Platform;

/// <summary>Reminders that the device shows while the game is not running.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a reminder, in place of any that has the same id. Without an id it is always a new one.</summary>
    void Send(Reminder reminder, int? id);

    ReminderStatus GetStatus(int id);

    /// <summary>Withdraws a reminder, whether it is still to come or already shown.</summary>
    void Cancel(int id);
}

/// <summary>A group of reminders that the player can silence together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the device to show at a later time.</summary>
public sealed record Reminder(
    string ChannelId,
    string Title,
    string Text,
    DateTimeOffset FireTime,
    string SmallIcon,
    string LargeIcon
);

/// <summary>What has become of a reminder.</summary>
public enum ReminderStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/*
 * Keeps reminders in memory only, and works out on request whether one counts as delivered by
 * comparing its fire time with the clock.
 */
namespace Brindlecay.Platform;

/// <summary>Keeps the list of reminders for this run. None is ever shown.</summary>
public sealed class LocalNotifications(TimeProvider clock) : INotifications
{
    private readonly Dictionary<int, Reminder> byId = [];
    /// <summary>
    /// Holds 512 at most; one more drops the oldest.
    /// </summary>
    private readonly RecentList<Reminder> withoutId = [];

    public NotificationChannel? Channel { get; private set; }
    public IReadOnlyDictionary<int, Reminder> ById => byId;
    public IReadOnlyList<Reminder> WithoutId => withoutId;

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Send(Reminder reminder, int? id)
    {
        if (id is { } fixedId)
            byId[fixedId] = reminder;
        else
            withoutId.Add(reminder);
    }

    public ReminderStatus GetStatus(int id)
    {
        if (!byId.TryGetValue(id, out Reminder? reminder))
            return ReminderStatus.Unknown;
        // A reminder due at 12:00 is Scheduled at 11:59 and Delivered from 12:00 sharp.
        return reminder.FireTime > clock.GetUtcNow() ? ReminderStatus.Scheduled : ReminderStatus.Delivered;
    }

    /// <summary>
    /// Afterwards the id reads Unknown.
    /// </summary>
    public void Cancel(int id) => byId.Remove(id);
}

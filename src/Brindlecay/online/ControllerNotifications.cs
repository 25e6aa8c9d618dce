/*
 * Keeps a record of each reminder by id in the app state and passes the matching reminder to the
 * device. Schedule writes the record before it sends, and CancelNotification removes both. When
 * the game is left, Reschedule sends the recorded reminders again, adds the fixed return reminders
 * and then drops one of the two production reminders. OnStarted registers the channel whose id
 * each reminder carries.
 */
namespace Brindlecay;

/// <summary>Schedules the reminders that the device shows while the game is away.</summary>
public sealed class ControllerNotifications : Component
{
    /// <summary>The id of a reminder that replaces no other.</summary>
    public const int NoId = -1;

    private static readonly (int Id, string Message, int Days)[] ReturnReminders =
    [
        (C.CommonNotification1Id, C.CommonNotification1, 3),
        (C.CommonNotification2Id, C.CommonNotification2, 5),
        (C.CommonNotification3Id, C.CommonNotification3, 7),
        (C.CommonNotification4Id, C.CommonNotification4, 14),
        (C.CommonNotification5Id, C.CommonNotification5, 21),
        (C.CommonNotification6Id, C.CommonNotification6, 30),
    ];

    private static OrderedDictionary<int, NotificationData> Records =>
        App.State<OrderedDictionary<int, NotificationData>>();
    private static INotifications Device => PlatformServices.Current.Notifications;
    private static DateTimeOffset Now => App.Current.Clock.GetLocalNow();

    /// <summary>Schedules or moves the reminder with this id. It fires after the longer of the two times, in seconds.</summary>
    /// <param name="message">The text, or the label of one: whatever contains "notification" is translated.</param>
    public static void Schedule(string message, string title, double delay, double minimum, int id)
    {
        // A missing setting counts as on. When reminders are off, the method leaves before a
        // record is written, so Reschedule has nothing to send for this call.
        if (StoredSettings.GetInt(C.NotificationsOn, 1) != 1)
            return;
        if (message.Contains("notification", StringComparison.Ordinal))
            message = TranslationProvider.Text(message);
        if (message.Length == 0)
        {
            Log.Warning("Couldn't send empty notification");
            return;
        }

        // An id that is already recorded keeps its first creation time, because Reschedule
        // measures the elapsed seconds from it.
        var created = Records.GetValueOrDefault(id)?.TimeCreated ?? Now;
        var data = Records[id] = new NotificationData(message, title, created, delay, minimum);
        // A reminder already delivered under this id is cancelled and not sent again by this call,
        // though its new record stays.
        if (id != NoId && Device.GetStatus(id) == ReminderStatus.Delivered)
        {
            Device.Cancel(id);
            return;
        }
        var reminder = new Reminder(
            C.AndroidNotificationChannelId,
            title,
            message,
            Now.AddSeconds(data.EffectiveDelay),
            "icon_1",
            "icon_0"
        );
        Device.Send(reminder, id == NoId ? null : id);
    }

    public static void CancelNotification(int id)
    {
        Device.Cancel(id);
        Records.Remove(id);
    }

    public static void CancelAllNotifications()
    {
        // The keys are copied because CancelNotification removes entries from Records during the
        // loop.
        foreach (var id in Records.Keys.ToList())
            CancelNotification(id);
    }

    /// <summary>Sends every reminder again as the game is left, and adds those that call the player back.</summary>
    public static void Reschedule()
    {
        // Schedule writes to Records, so the loop runs over a copy.
        foreach (var (id, data) in Records.ToList())
            Schedule(data.Message, data.Title, data.Delay - (Now - data.TimeCreated).TotalSeconds, data.Minimum, id);
        // Runs after the loop above so that return reminders recorded on an earlier exit start
        // their full wait again. Three days gives 259200 seconds as both delay and minimum.
        foreach (var (id, message, days) in ReturnReminders)
            Schedule(message, C.NotificationTitle, days * TimeSpan.SecondsPerDay, days * TimeSpan.SecondsPerDay, id);
        KeepEarlierProductionReminder();
    }

    protected override void OnStarted()
    {
        var channel = new NotificationChannel(
            C.AndroidNotificationChannelId,
            C.AndroidNotificationChannelName,
            "Default notifications",
            Importance: 3
        );
        Device.RegisterChannel(channel);
        Log.Info($"Registered channel {channel}");
    }

    private static void KeepEarlierProductionReminder()
    {
        // Needs both records as just rescheduled. With factory at 600 seconds and campfire at 900,
        // the campfire reminder is cancelled; a tie is settled at random, and a lone reminder is
        // left as it is.
        if (
            !Records.TryGetValue(C.Factory1Id, out var factory) || !Records.TryGetValue(C.Campfire1Id, out var campfire)
        )
            return;
        var keepsFactory =
            factory.EffectiveDelay == campfire.EffectiveDelay
                ? Rng.Value < 0.5f
                : factory.EffectiveDelay < campfire.EffectiveDelay;
        CancelNotification(keepsFactory ? C.Campfire1Id : C.Factory1Id);
    }

    private sealed record NotificationData(
        string Message,
        string Title,
        DateTimeOffset TimeCreated,
        double Delay,
        double Minimum
    )
    {
        /// <summary>
        /// With 100 seconds asked, 140 elapsed and a minimum of 60, Delay is -40 and the result is
        /// 60, so an overdue reminder still waits its minimum.
        /// </summary>
        public double EffectiveDelay => Math.Max(Delay, Minimum);
    }
}

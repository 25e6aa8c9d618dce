namespace Brindlecay;

/// <summary>Schedules a reminder that says how long it was put off.</summary>
public static class DebugNotifications
{
    public static void DebugNotification(int seconds) =>
        ControllerNotifications.Schedule(
            $"Notification in {seconds} seconds",
            "Debug notification",
            seconds,
            seconds,
            ControllerNotifications.NoId
        );
}

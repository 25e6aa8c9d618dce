/*
 * Checks which reminders are pending after the app is paused, and that resuming, or pausing with
 * notifications switched off, leaves none.
 */
namespace Brindlecay.Tests;

public sealed class NotificationTests
{
    private const int Hour = 3600;

    [Fact]
    public void LeavingKeepsTheEarlierProductionReminderAndComingBackClearsThemAll()
    {
        using var game = TestGame.Start();
        var pending = ((LocalNotifications)game.Services.Notifications).ById;
        var start = game.Clock.GetUtcNow();
        ControllerNotifications.Schedule(C.Factory1, C.NotificationTitle, 5 * Hour, 2 * Hour, C.Factory1Id);
        ControllerNotifications.Schedule(C.Campfire1, C.NotificationTitle, 600, 2 * Hour, C.Campfire1Id);
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.App.SetPaused(true);
        Assert.DoesNotContain(C.Factory1Id, pending.Keys);
        // One hour until the pause plus the two hours given to Schedule make three. The campfire's
        // 600 seconds are over by then, and the factory's five hours end later, so the factory's
        // reminder is dropped.
        Assert.Equal(start.AddHours(3), pending[C.Campfire1Id].FireTime);
        Assert.Equal(start.AddHours(1).AddDays(30), pending[C.CommonNotification6Id].FireTime);
        Assert.All(pending.Values, reminder => Assert.DoesNotContain("notification", reminder.Text));

        game.App.SetPaused(false);
        Assert.Empty(pending);

        StoredSettings.SetInt(C.NotificationsOn, 0);
        game.App.SetPaused(true);
        Assert.Empty(pending);
    }
}

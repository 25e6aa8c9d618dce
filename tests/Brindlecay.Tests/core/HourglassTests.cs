/*
 * Checks the game's clock against a corrected server time, time spent away, a change of time zone
 * and a device clock that is set back. The tests alter the device's clock or zone through
 * game.Clock, let the game run or restart, and then read HourglassSystem. It has to be fetched
 * again after a restart, as the tests do.
 */
namespace Brindlecay.Tests;

public sealed class HourglassTests
{
    [Fact]
    public void The_clock_follows_the_server_and_keeps_its_correction_through_a_failed_check()
    {
        using var game = TestGame.Start();
        var clock = game.Get<HourglassSystem>();
        var serverTime = clock.UtcNow.AddHours(-5);

        clock.Enforce(true, serverTime);
        // A failed check still counts as checked, but the time that comes with it must be ignored.
        // DateTime.MaxValue would show at once if it were taken over.
        clock.Enforce(false, DateTime.MaxValue);

        Assert.Equal(serverTime, clock.UtcNow);
        Assert.Equal((true, false, false), (clock.IsChecked, clock.IsEnforced, clock.CanSave));
    }

    [Fact]
    public void Time_away_is_handed_over_once_whether_closed_or_minimised()
    {
        List<int> minutesAway = [];
        using var game = TestGame.Start(
            new TestGameOptions
            {
                BeforeBoot = starting =>
                    starting
                        .Get<HourglassSystem>()
                        .OnOfflineDuration.AddListener(checkpoints =>
                        {
                            Assert.Equal([false, true], checkpoints.Select(checkpoint => checkpoint.Online));
                            // The first checkpoint is the moment of leaving and the second the
                            // return. The cast drops the odd seconds.
                            minutesAway.Add((int)(checkpoints[1].Time - checkpoints[0].Time).TotalMinutes);
                        }),
            }
        );

        game.Restart(away: TimeSpan.FromMinutes(90));
        game.Run(1);
        game.Minimise(TimeSpan.FromMinutes(20));
        game.Run(1);

        Assert.Equal([90, 20], minutesAway);
    }

    [Fact]
    public void The_time_zone_of_the_first_save_stays_with_the_game()
    {
        using var game = TestGame.Start(new TestGameOptions { TimeZone = Zone(hours: 5.75) });
        game.Save();

        game.Clock.SetLocalTimeZone(Zone(hours: -8));
        game.Restart();

        var clock = game.Get<HourglassSystem>();
        // Only the whole hours of the 5:45 zone are kept, and the zone of -8 that the device has
        // by now plays no part.
        Assert.Equal(TimeSpan.FromHours(5), clock.LocalNow - clock.UtcNow);
    }

    [Fact]
    public void SettingTheDeviceClockBackGainsNoTimeWhileTheGameRunsOrAcrossARestart()
    {
        using var game = TestGame.Start();
        var clock = game.Get<HourglassSystem>();
        var before = clock.UtcNow;

        game.Clock.SetBack(TimeSpan.FromHours(1));
        game.Run(1);
        Assert.InRange(clock.UtcNow - before, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2));

        // The comparison is with the time read at the very start, so even a full day back must not
        // take the clock below it.
        game.Clock.SetBack(TimeSpan.FromDays(1));
        game.Restart();
        var after = game.Get<HourglassSystem>().UtcNow;
        Assert.True(after >= before, $"{after:O} is before {before:O}");
    }

    /// <summary>
    /// Zero and -1 are offsets like any other. If either were taken for a missing zone, the game
    /// would follow the device to 7.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(3)]
    public void AZoneOfAnyWholeHourStaysWithTheGame(int hours)
    {
        using var game = TestGame.Start(new TestGameOptions { TimeZone = Zone(hours) });
        game.Save();

        game.Clock.SetLocalTimeZone(Zone(hours: 7));
        game.Restart();

        var clock = game.Get<HourglassSystem>();
        Assert.Equal(TimeSpan.FromHours(hours), clock.LocalNow - clock.UtcNow);
    }

    private static TimeZoneInfo Zone(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), null, null);
}

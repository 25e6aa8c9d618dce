namespace Brindlecay.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void TheDayTurnsAtUtcMidnightInAnyZoneAndAGapCountsOnce()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Yaml = Crew.BareStart,
                StartTime = new(2025, 3, 10, 23, 50, 0, TimeSpan.Zero),
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"),
            }
        );

        game.Jump(TimeSpan.FromMinutes(9));
        Assert.Equal([0], Collectable(game));
        game.Jump(TimeSpan.FromMinutes(1));
        Assert.Equal([0, 1], Collectable(game));
        game.Restart(away: TimeSpan.FromDays(5));
        Assert.Equal([0, 1, 2], Collectable(game));
        game.Jump(TimeSpan.FromDays(1));
        Assert.Equal([1, 2, 3], Collectable(game));
    }

    [Fact]
    public void ADayPaysOnceACycleWithTheChestOfItsTalent()
    {
        using var game = Crew.Start();
        var day = game.Get<DailyRewardItem>("reward_day_1");
        List<object?> shown = [];
        var requests = game.Get<Navigation>().OnRequestPopupWithData;
        requests.RemoveAllListeners();
        requests.AddListener((_, chest, _) => shown.Add(chest));
        game.SwitchOn("bine_daily", "1");

        game.Get<DailyRewardSystem>().Collect(day);
        game.Get<DailyRewardSystem>().Collect(day);
        Assert.Equal([day.ChestDefinitions[1]], shown);

        game.Restart();
        var calendar = game.Get<DailyRewardSystem>();
        Assert.Empty(Collectable(game));
        Assert.Equal([1], calendar.Indices);

        for (var i = 0; i < 7; i++)
            game.Jump(TimeSpan.FromDays(1));
        Assert.Equal([0], Collectable(game));
        Assert.Equal(7, calendar.DayOffset);
        Assert.Empty(calendar.Indices);
    }

    private static int[] Collectable(TestGame game)
    {
        var calendar = game.Get<DailyRewardSystem>();
        return [.. calendar.RewardSet.List.Where(calendar.CanCollect).Select(day => day.Order)];
    }
}

/*
 * Tests the daily reward calendar: when a day opens, what it pays, how the week begins again and
 * how the popup and map buttons present it. A new day comes at UTC midnight whatever the player's
 * zone, and a longer absence opens only one. The tests move the clock with Jump or Restart and
 * then ask Collectable which days can be taken. DailyRewardSystem.Collect takes a day and asks for
 * a popup with its chest.
 */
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

        // 23:50 UTC becomes 23:59 and a minute later midnight, which is 03:00 in this zone; a turn
        // at local midnight would have come hours earlier.
        game.Jump(TimeSpan.FromMinutes(9));
        Assert.Equal([0], Collectable(game));
        game.Jump(TimeSpan.FromMinutes(1));
        Assert.Equal([0, 1], Collectable(game));
        // Five days away open one more day, not five.
        game.Restart(away: TimeSpan.FromDays(5));
        Assert.Equal([0, 1, 2], Collectable(game));
        game.Jump(TimeSpan.FromDays(1));
        // Day 0 drops out as day 3 opens: at most the latest three days can still be collected
        // here.
        Assert.Equal([1, 2, 3], Collectable(game));
    }

    /// <summary>As when the trusted clock stands a day back because the data folder was lost with its record of the time.</summary>
    [Fact]
    public void AChestCollectedADayBackOpensNoSecondDayOnTheTrueOne()
    {
        using var game = TestGame.Start(
            new TestGameOptions { Yaml = Crew.BareStart, StartTime = new(2025, 3, 10, 12, 0, 0, TimeSpan.Zero) }
        );
        game.Jump(TimeSpan.FromDays(1));
        var calendar = game.Get<DailyRewardSystem>();
        var clock = game.Get<HourglassSystem>();
        var (streak, trueNow) = (calendar.CurrentStreak, clock.UtcNow);

        // Collecting happens with the clock a day behind and is followed by a return to the true
        // time. The step forward must not pass for a new day, which would raise the streak and
        // open day 2.
        clock.Enforce(true, trueNow.AddDays(-1));
        calendar.Collect(calendar.RewardSet.List.First(calendar.CanCollect));
        clock.Enforce(true, trueNow);
        game.Run(1);

        Assert.Equal(streak, calendar.CurrentStreak);
        // Days 0 and 1 were open. The first was taken, so only day 1 is left.
        Assert.Equal([1], Collectable(game));
    }

    /// <summary>
    /// The calendar says when the next day's chest comes, on the player's clock and on which day, so that midnight does
    /// not read as a countdown run out; and the chest comes then.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 3, "The next chest washes up today at 03:00.")]
    [InlineData(SystemLanguage.German, 3, "Die nächste Truhe wird heute um 03:00 Uhr angespült.")]
    [InlineData(SystemLanguage.English, 0, "The next chest washes up tomorrow at 00:00.")]
    [InlineData(SystemLanguage.German, 0, "Die nächste Truhe wird morgen um 00:00 Uhr angespült.")]
    [InlineData(SystemLanguage.English, -5, "The next chest washes up today at 19:00.")]
    public void TheCalendarSaysWhenTheNextDayComes(SystemLanguage language, int zoneHours, string words)
    {
        // 23:22 UTC is 02:22 at +3, so midnight UTC falls on the same local day at 03:00. At zero
        // it is tomorrow's 00:00, and at -5 it is 18:22 with the chest at 19:00 today.
        var zone = TimeSpan.FromHours(zoneHours);
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Yaml = Crew.BareStart,
                StartTime = new(2025, 3, 10, 23, 22, 0, TimeSpan.Zero),
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", zone, "Here", "Here"),
            }
        );
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);

        game.Open<DailyRewardPopupView>("daily_reward_popup");
        player.Find("NextDay");

        Assert.True(player.Reads(words), string.Join(" | ", player.Texts));
        // The 38 minutes left until midnight UTC; the second day must open at the moment the text
        // named.
        game.Jump(TimeSpan.FromMinutes(38));
        Assert.Equal([0, 1], Collectable(game));
    }

    /// <summary>Whatever day it is, every day of the week stands whole in the calendar, its words on one line.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, 0)]
    [InlineData(SystemLanguage.German, 0)]
    [InlineData(SystemLanguage.German, 5)]
    public void EveryDayOfTheWeekStandsWholeInTheCalendar(SystemLanguage language, int daysPlayed)
    {
        using var game = TestGame.Start(Crew.BareStart);
        game.Get<Localization>().SetLanguage(language);
        // Days are jumped one at a time because a longer gap counts as a single day.
        for (var day = 0; day < daysPlayed; day++)
            game.Jump(TimeSpan.FromDays(1));

        var calendar = game.Open<DailyRewardPopupView>("daily_reward_popup");
        game.Run(1);

        var well = calendar.Grid.Object.Get<ScrollView>()!.Viewport.WorldBounds;
        var days = calendar.Grid.GridViews.Cast<DailyRewardGridElement>().ToList();
        Assert.Equal(7, days.Count);
        foreach (var day in days)
        {
            // Hidden and empty labels are left out, as only text on screen has to fit.
            var words = day.Object.GetAllInChildren<Label>().Where(label => label.Object.IsActive && label.Text != "");
            // The union with the viewport equals the viewport only if the tile lies inside it. The
            // tile is shrunk by half a unit to forgive rounding at the edges.
            Assert.True(
                well.Union(day.Rect.WorldBounds.Expand(-0.5f)) == well,
                $"{day.NumberIndicator.Text} is cut off."
            );
            foreach (var label in words)
                Assert.True(
                    label.PreferredWidth <= label.Rect.Width + 0.5f,
                    $"\"{label.Text}\" does not fit its tile."
                );
        }
    }

    [Fact]
    public void ADayPaysOnceACycleWithTheChestOfItsTalent()
    {
        using var game = Crew.Start();
        var day = game.Get<DailyRewardItem>("reward_day_1");
        List<object?> shown = [];
        var requests = game.Get<Navigation>().OnRequestPopupWithData;
        // With the game's own listeners removed no popup opens, and the requests are only
        // recorded.
        requests.RemoveAllListeners();
        requests.AddListener((_, chest, _) => shown.Add(chest));
        game.SwitchOn("bine_daily", "1");

        game.Get<DailyRewardSystem>().Collect(day);
        game.Get<DailyRewardSystem>().Collect(day);
        // The talent makes the day pay its second chest, and the repeated Collect asks for nothing
        // more.
        Assert.Equal([day.ChestDefinitions[1]], shown);

        game.Restart();
        var calendar = game.Get<DailyRewardSystem>();
        Assert.Empty(Collectable(game));
        Assert.Equal([1], calendar.Indices);

        // Seven single days, since one jump of a week would count as one day.
        for (var i = 0; i < 7; i++)
            game.Jump(TimeSpan.FromDays(1));
        // The week starts over: day 0 is open again although it was collected before, the offset
        // has moved on by seven and the recorded indices are cleared.
        Assert.Equal([0], Collectable(game));
        Assert.Equal(7, calendar.DayOffset);
        Assert.Empty(calendar.Indices);
    }

    [Fact]
    public void OnlyTheGiftLeadsToTheCalendarAndItGoesOnceNothingWaits()
    {
        using var game = Crew.Start("- { recipe: open_stash, effects: [{ UnlockLocationPrivately: stash_site }] }");
        game.Await(game.Get<EffectSystem>().RunAsync(game.Get<Recipe>("open_stash")));
        // The map's buttons follow the game's state as frames pass, so they get two before being
        // looked at.
        game.Step(2);
        Assert.Equal(["GiftButton"], ButtonsOpening(game, "daily_reward_popup"));

        game.Get<DailyRewardSystem>().Collect(game.Get<DailyRewardItem>("reward_day_1"));
        game.Step(2);
        Assert.Empty(ButtonsOpening(game, "daily_reward_popup"));
    }

    /// <summary>The map's rail buttons in view whose click asks for that popup.</summary>
    private static string[] ButtonsOpening(TestGame game, string popup)
    {
        // Each visible button is really clicked and the popup it asks for is noted, so the result
        // depends on what the buttons do and not on their names.
        var requests = game.Get<Navigation>().OnRequestPopup;
        List<string> opening = [];
        foreach (var rail in game.Find<MapButtons>().Object.GetAllInChildren<RailButton>())
        {
            if (!rail.Button.Object.IsActive)
                continue;
            // Starts empty for each button, so that one that asks for nothing isn't credited with
            // the previous one's popup.
            PopupTypeTarget? asked = null;
            void Note(PopupTypeTarget? target) => asked = target;
            requests.AddListener(Note);
            rail.Button.OnPointerClick(null!);
            requests.RemoveListener(Note);
            if (asked?.Name == popup)
                opening.Add(rail.Object.Name);
        }
        return [.. opening];
    }

    /// <summary>
    /// Gives the Order of each day that can be collected now, counted from 0, in the order of the
    /// reward set; reward_day_1 is therefore day 0.
    /// </summary>
    private static int[] Collectable(TestGame game)
    {
        var calendar = game.Get<DailyRewardSystem>();
        return [.. calendar.RewardSet.List.Where(calendar.CanCollect).Select(day => day.Order)];
    }
}

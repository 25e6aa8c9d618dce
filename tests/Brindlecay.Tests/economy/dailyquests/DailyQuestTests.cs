/*
 * Tests the daily quests: their renewal at five local time, how many there are, how play counts
 * towards them, how they load and what the popup says. The number of quests follows a resource
 * cap, which starts at zero here, so most tests first call WithSlots to bring quests out and then
 * act on the DailyQuestSystem it returns. Progress comes from real events such as stock changes,
 * fights and opened chests. SavedAt starts a game at a chosen hour and zone for the tests that
 * depend on the clock.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay.Tests;

public sealed class DailyQuestTests
{
    /// <summary>
    /// The caps are indexed by level: no quests at level 0, three at level 1 and up to twenty at
    /// level 2.
    /// </summary>
    private const string Slots = "- { resourceCap: daily_quest_slots_cap, caps: [0, 3, 20] }";

    [Fact]
    public void QuestsRenewAtFiveLocalTime()
    {
        // 01:50 UTC is 04:50 in this zone. Nine minutes later it is 04:59 and the quests stand;
        // one more minute makes five o'clock and replaces them.
        using var game = SavedAt(new TimeSpan(1, 50, 0), TimeSpan.FromHours(3));
        var daily = WithSlots(game, level: 1);
        var first = daily.QuestInstances[0];

        game.Jump(TimeSpan.FromMinutes(9));
        // Same and NotSame compare the instances themselves, as a renewed quest could happen to
        // have the same type and values.
        Assert.Same(first, daily.QuestInstances[0]);
        game.Jump(TimeSpan.FromMinutes(1));

        Assert.NotSame(first, daily.QuestInstances[0]);
        Assert.Equal(new DateTime(2025, 3, 11, 5, 0, 0), daily.NextReset);
        Assert.Equal(3, daily.QuestInstances.DistinctBy(quest => quest.Type).Count());
    }

    // The game's local time keeps the whole hours of a zone 5:45 ahead of UTC, so its five o'clock falls at a
    // quarter to six on the player's clock, and the popup says so, as its timers count.
    [Fact]
    public void ThePopupNamesTheHourTheTimersCountDownTo()
    {
        using var game = SavedAt(new TimeSpan(1, 40, 0), new TimeSpan(5, 45, 0));
        var daily = WithSlots(game, level: 1);
        var player = new Player(game);
        game.Open<DailyQuestPopupView>("daily_quest_popup");

        var left = daily.NextReset - game.Get<HourglassSystem>().LocalNow;
        // 01:40 UTC plus the whole 5 hours is 06:40 game time, which leaves 22:20 until five. On
        // the player's clock it is 07:25, and 22:20 later it is 05:45.
        Assert.InRange(left, new TimeSpan(22, 19, 0), new TimeSpan(22, 20, 0));
        Assert.True(player.Reads("New chores come at 05:45."));
    }

    [Fact]
    public void BeforeTheFirstSlotTheDayHasNoQuestAndThePopupSaysSo()
    {
        using var game = Crew.Start(Slots);
        var player = new Player(game);
        game.Open<DailyQuestPopupView>("daily_quest_popup");

        Assert.Empty(game.Get<DailyQuestSystem>().QuestInstances);
        Assert.True(player.Sees("NoChores"));
        // With no quests there is no count to show, and a number worked out from an empty list
        // must not reach the screen.
        Assert.False(player.Reads("-1"));

        // The restart saves and loads a day without quests; raising the cap afterwards must still
        // bring them out the same day.
        game.Restart();
        WithSlots(game, level: 1);

        Assert.Equal(3, game.Get<DailyQuestSystem>().QuestInstances.Count);
    }

    [Fact]
    public void MoreSlotsAddQuestsUntilTheTypesRunOutAndKeepTheProgress()
    {
        using var game = Crew.Start(Slots);
        var daily = WithSlots(game, level: 1);
        var done = daily.QuestInstances[1];
        // Finishes the second quest by handing in its whole cap with its own type and resource.
        daily.ApplyProgress(done.Type, done.Cap, done.Definition.Resource);

        WithSlots(game, level: 2);

        // Level 2 allows twenty, but only nine types can be given, and a type is not given twice.
        Assert.Equal(9, daily.QuestInstances.Count);
        Assert.False(daily.HasQuestOfType(DailyQuestType.FightParticipate));
        Assert.Same(done, daily.QuestInstances[1]);
        // The first quest is the one for clearing the others. Its cap is 8, the nine less itself,
        // and its value of 1 is the quest finished before the new ones came.
        Assert.Equal((1, 8), (daily.QuestInstances[0].Value, daily.QuestInstances[0].Cap));
    }

    [Fact]
    public void PlayCountsOnceAndAFinishedQuestPaysOneChest()
    {
        using var game = Crew.Start(Slots);
        WithSlots(game, level: 2);
        game.AddStock("wood", 500);
        game.AddStock("wood", 500);
        // Two stews gained and one spent: only the spending counts as eating, so ConsumeFood ends
        // at 1.
        game.AddStock("fish_stew_stock", 2);
        game.AddStock("fish_stew_stock", -1);
        // A lost fight must leave FightWin at 0.
        game.Get<Logbook>().OnFightEnd.Invoke(FightOutcome.Lost, "gull");
        game.Get<FactorySystem>().StartWorking(game.App.Assets.All<FactoryItem>().First());
        // Gives the work just started an hour to finish, as it counts towards CraftFactory on
        // completion.
        game.Jump(TimeSpan.FromHours(1));

        // The values are read after a restart, so progress that is lost or counted again on
        // loading would show.
        game.Restart();
        game.Run(3);
        var daily = game.Get<DailyQuestSystem>();
        var quests = daily.QuestInstances.ToDictionary(quest => quest.Type);
        // Goes through the quests twice and also tries unfinished ones. Only one chest may come of
        // it: the unfinished pay nothing and the finished one pays once.
        foreach (var quest in daily.QuestInstances.Concat(daily.QuestInstances))
            daily.CollectQuestReward(quest, null);

        Assert.Equal(1, quests[DailyQuestType.ClearDaily].Value);
        Assert.Equal(1, quests[DailyQuestType.ConsumeFood].Value);
        Assert.Equal(1, quests[DailyQuestType.CraftFactory].Value);
        Assert.Equal(0, quests[DailyQuestType.FightWin].Value);
        Assert.Equal("wooden_chest", Assert.Single(game.Get<ChestSet>().List).Definition.Id);
    }

    // Bought, watched for, paid by the calendar, opened by a card at once or kept and opened later: each chest
    // the player opens once the day's quests are out counts once. What was opened before they came does not.
    [Fact]
    public void EveryWayAChestIsOpenedCountsTowardsTheChestQuest()
    {
        using var game = Crew.Start(
            Slots
                + """

                - { recipe: chest_at_once, effects: [{ OpenChest: crew_satchel }] }
                - { recipe: chest_to_keep, effects: [{ GiveChest: crew_satchel }] }
                """
        );
        game.ShowPlaces([.. game.Get<AdsSystem>().Milestones.Take(2).OfType<Location>().Select(place => place.Id)]);
        game.SetStock(("gem", 500));
        var effects = game.Get<EffectSystem>();
        // Opened while there are no slots and so no quest, which is why the quest below must start
        // at 0.
        game.Await(effects.RunAsync(game.Get<Recipe>("chest_at_once")));
        var quest = WithSlots(game, level: 2).QuestInstances.Single(quest => quest.Type == DailyQuestType.ChestOpen);
        Assert.Equal(0, quest.Value);
        // Raised well above the five openings that follow, so that the quest can't fill up and
        // stop counting.
        quest.Cap = 100;
        var player = new Player(game);
        var opened = 0;
        // Waits for the count to rise, checks that it rose by exactly one, then waits three
        // seconds for a late second count. The way is part of each compared pair so that a failure
        // names it. The time limit leaves room for a whole ad.
        void Counted(string way)
        {
            game.RunUntil(() => quest.Value > opened, LocalAds.Seconds + 10, way);
            Assert.Equal((way, ++opened), (way, quest.Value));
            player.Wait(3);
            Assert.Equal((way, opened), (way, quest.Value));
            // Rewards may leave several popups open, and the next way needs the map's buttons
            // free. Five tries keep the loop from running on if one won't close.
            for (var tries = 0; tries < 5 && game.Get<PopupSystem>().CurrentPopupView is not null; tries++)
            {
                player.Escape();
                player.Wait(1);
            }
        }

        game.Get<ShopSystem>().Buy(game.Get<ChestShopItem>("crew_satchel_offer"), null, null, "test");
        Counted("bought");
        game.Await(effects.RunAsync(game.Get<Recipe>("chest_at_once")));
        Counted("opened by a card");
        game.Get<DailyRewardSystem>().Collect(game.Get<DailyRewardItem>("reward_day_1"));
        Counted("the day's gift");
        player.Click("ShopButton");
        player.ScrollTo("crew_satchel_offer/WatchAd");
        player.Click("crew_satchel_offer/WatchAd");
        Counted("watched for");
        // Giving the chest must not count by itself. If it did, the opening that follows would
        // make two and fail the exact check.
        game.Await(effects.RunAsync(game.Get<Recipe>("chest_to_keep")));
        player.Click("ChestButton");
        player.Wait(1);
        player.Click("OpenChest");
        Counted("kept and opened");
    }

    [Fact]
    public void LoadingDropsAnUnknownQuestAndRebuildsTheClearAllQuest()
    {
        using var game = Crew.Start(Slots);
        var daily = WithSlots(game, level: 1);
        var save = new SaveLoad();
        // The save is built by hand, so the quest definitions that its ids refer to have to be
        // supplied with it.
        save.preloadedObjects.AddRange(game.Get<DailyQuestSet>().List);
        save.gameData.DailyQuest = new Fb.DailyQuestT
        {
            NextResetTime = TimeUtility.ToString(daily.NextReset),
            Quests =
            [
                new() { DefinitionAssetId = "daily_retired", Cap = 5 },
                new()
                {
                    DefinitionAssetId = "daily_wood",
                    Value = 5,
                    Cap = 5,
                    WasCounted = 1,
                },
            ],
        };

        // Clears the running quests first, so that what is found afterwards can only come from the
        // save.
        daily.Unload();
        game.Await(daily.Load(save));

        // daily_retired has no definition and is dropped. The clear-all quest isn't in the save,
        // yet it stands last, rebuilt from the quests that remain; with wood the only one, and
        // finished, it can be collected too.
        Assert.Equal(
            [DailyQuestType.ForageWood, DailyQuestType.ClearDaily],
            daily.QuestInstances.Select(quest => quest.Type)
        );
        Assert.All(daily.QuestInstances, quest => Assert.True(quest.CanCollect));
    }

    /// <summary>A game started and saved at that time of day, UTC, in a zone that far ahead of UTC.</summary>
    [Fact]
    public void AnOpenPopupWordsItsChoresAnewWhenTheLanguageChanges()
    {
        using var game = Crew.Start(Slots);
        var definition = WithSlots(game, level: 1).QuestInstances[0].Definition;
        var player = new Player(game);
        game.Open<DailyQuestPopupView>("daily_quest_popup");
        // The cell is found once, before any change, so the same open cell has to reword itself;
        // reopening the popup would prove nothing.
        var cell = game.Find<DailyQuestGridElement>();

        // Going to German and back to English makes sure that at least one pass really changes the
        // language, whatever it was at first.
        foreach (
            var (language, claim) in new[] { (SystemLanguage.German, "Nehmen"), (SystemLanguage.English, "Claim") }
        )
        {
            game.Get<Localization>().SetLanguage(language);
            player.Wait(0.1f);
            // The title's placeholders stand for numbers and icons, which are the same in every language.
            var words = definition.Title.GetText(definition, language).Split('{')[0];
            Assert.StartsWith(words, cell.TitleText.Text, StringComparison.Ordinal);
            Assert.Equal(claim, cell.ClaimButton.Caption.Text);
        }
    }

    /// <summary>
    /// The time is added to midnight of 10 March 2025. The zone is custom and has no daylight
    /// saving, so local hours are simply UTC plus the offset.
    /// </summary>
    private static TestGame SavedAt(TimeSpan utc, TimeSpan zone)
    {
        var game = TestGame.Start(
            new TestGameOptions
            {
                Yaml = Crew.BareStart + Slots,
                StartTime = new DateTimeOffset(2025, 3, 10, 0, 0, 0, TimeSpan.Zero) + utc,
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("Ahead", zone, "Ahead", "Ahead"),
            }
        );
        game.Save();
        return game;
    }

    /// <summary>
    /// Raising the cap brings the missing quests out at once, so callers can read QuestInstances
    /// straight away. The level is an index into the caps in Slots, not a number of quests.
    /// </summary>
    private static DailyQuestSystem WithSlots(TestGame game, int level)
    {
        game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>("daily_quest_slots_cap"), level);
        return game.Get<DailyQuestSystem>();
    }
}

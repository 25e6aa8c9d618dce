/*
 * Opens the chores before any slot exists, then unlocks them with a recipe and moves the clock on
 * a day at a time. Finishing one quest is checked in three places: its own claim, the first row
 * that counts it, and the chest it pays. The days that pass meanwhile also fill the reward
 * calendar, which is collected from at the end and then viewed in German.
 */
namespace Brindlecay.Scenarios;

/// <summary>No chores before the camp has them; then a daily quest fills and pays its chest, and the calendar has a backlog after two days uncollected.</summary>
internal sealed class DailyScenario : Scenario
{
    /// <summary>
    /// The recipe raises the slot cap to 3 and opens the stash site, but only once Play follows it,
    /// so the first popup finds no slots.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml =
                "- { recipe: settle_in, effects: [{ ChangeResourceCap: [daily_quest_slots_cap, 3] }, { UnlockLocationPrivately: stash_site }] }",
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Open<DailyQuestPopupView>("daily_quest_popup");
        player.Picture("none");
        player.Check(player.Sees("NoChores") && !player.Reads("-1"), "before the first slot there are no chores");
        player.Escape();
        game.Follow("settle_in");
        player.Advance(TimeSpan.FromDays(1));

        var daily = game.Get<DailyQuestSystem>();
        var quest = daily.QuestInstances[1];
        player.Click("DailyQuestButton");
        player.Picture("quests");
        // Applies the whole cap at once, which finishes the second quest and moves the first row's
        // count to 1.
        daily.ApplyProgress(quest.Type, quest.Cap, quest.Definition.Resource);
        player.Check(player.Reads($"1/{daily.QuestInstances[0].Cap}"), "the day's first row counts the finished quest");
        // Index 1 again, since the rows stand in the order of the quests.
        player.Click(game.App.Scene.GetAllInChildren<DailyQuestGridElement>()[1].ClaimButton.Object);
        player.Picture("paid", settle: 0.3f);
        player.CheckEqual(1, game.Get<ChestSystem>().ChestSet.List.Count);
        // The popup is left open on purpose: its rows must change under the player when the day
        // turns.
        player.Advance(TimeSpan.FromDays(1));
        player.Check(!player.Reads("Done"), "a new day's quests replace the rows of the open popup");
        player.Escape();

        player.AwaitMap();
        player.Picture("rails");
        player.Click("GiftButton");
        player.Picture("backlog");
        player.Click("reward_day_2");
        player.Click("chest_claim");
        player.Click("ChestPopupView/Close");
        player.Picture("collected", settle: 1.2f);
        // Three rewards were waiting, and one has just been taken.
        player.CheckEqual(2, game.Get<DailyRewardSystem>().AvaliableRewards);

        player.SpeakGerman();
        player.AwaitMap();
        player.Click("GiftButton");
        player.Picture("german-calendar");
        player.Escape();
        player.WaitUntilGone(nameof(DailyRewardPopupView));
        player.Click("DailyQuestButton");
        player.Picture("german-chores");
    }
}

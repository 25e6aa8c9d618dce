/*
 * Tests how experience turns into levels and which actions pay it. Two of the tests load the small
 * Tables, so the expected sums can be worked out by hand; the third plays with the game's own
 * data. Each reads the stock, acts, and compares the stock again.
 */
namespace Brindlecay.Tests;

public sealed class ExperienceTests
{
    private const string Tables = """
        - rewardSettings: reward_settings
          xpPerLevel: [0, 100, 200]
          levelFactors: [1, 1.5, 2]
          coinFactors: [1]
          rewardData: [[StoryEnd, 10, true], [FactoryItemCrafted, 7], [SmithyItemBuilt, 5]]
          coinRewardData: [[StoryEnd, 3, true]]
        """;

    /// <summary>
    /// The thresholds add up: level 1 needs more than 100 and level 2 more than 100 + 200 = 300.
    /// Beyond the last entry the level stays at 2, and it falls again when experience does.
    /// </summary>
    [Fact]
    public void ALevelTakesOnePointMoreThanItsThresholdAndScalesLaterRewards()
    {
        using var game = Crew.Start(Tables);
        foreach (var (xp, level) in ((int, int)[])[(100, 0), (101, 1), (300, 1), (301, 2), (9000, 2), (150, 1)])
        {
            game.AddStock("experience", xp - game.StockOf("experience"));
            // The experience stands on both sides so that a failure shows which case broke.
            Assert.Equal((xp, level), (xp, game.StockOf("level")));
        }

        var coins = game.StockOf("coin");
        game.SwitchOn("quick_learner", "50");
        game.Get<RewardSystem>().GenerateReward(RewardSource.StoryEnd, null);

        // At level 1 the story's 10 is multiplied by 1.5 to 15, and the talent's 50 percent makes
        // 22.5, paid as 23. The 3 coins stay as they are.
        Assert.Equal((150 + 23, coins + 3), (game.StockOf("experience"), game.StockOf("coin")));
    }

    [Fact]
    public void CraftingPaysOnceHoweverOftenTheGameWasReloaded()
    {
        using var game = Crew.Start(Tables);
        game.Reload();
        game.Reload();
        var product = game.App.Assets.All<FactoryItem>().First();
        game.Get<FactorySystem>().StartWorking(product);
        game.Jump(TimeSpan.FromHours(1));
        var before = game.StockOf("experience");

        game.Get<FactorySystem>().Collect(product, null);
        game.Get<SmithySystem>().SmithyItemBuilt(game.Get<SmithyItem>("claw_hammer"), 1);

        // A handler left over from an earlier load would pay the 7 or the 5 again.
        Assert.Equal(before + 7 + 5, game.StockOf("experience"));
    }

    [Fact]
    public void WorkOnACardEarnsExperienceAndWhatTheWorkersTalentTurnsUp()
    {
        using var game = Crew.Start();
        var pim = game.Recruit("pim", level: 2);
        var (wood, xp) = (game.StockOf("wood"), game.StockOf("experience"));
        var site = game.Get<AssignmentSet>().Find(game.Get<Location>("headquarters_site"));

        game.Get<AssignmentSystem>().AttachAsync(pim, site);
        game.Run(2);

        Assert.Equal(wood + pim.Talent!.Value1, game.StockOf("wood"));
        Assert.True(game.StockOf("experience") > xp);
    }
}

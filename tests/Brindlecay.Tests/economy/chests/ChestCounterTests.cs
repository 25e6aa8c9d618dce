namespace Brindlecay.Tests;

public sealed class ChestCounterTests
{
    private const string CoinChest = """
        - chestDefinition: coin_chest
          type: wooden_chest_type
          chestItems: [[coin, 20, 20]]
        """;

    /// <summary>
    /// The coins of a chest fly to the counter when it is claimed, so the counter waits for the claim. It stops at what
    /// the chest showed before it counts the level's reward for claiming, which flies no coins.
    /// </summary>
    [Fact]
    public void The_coin_counter_counts_a_chest_when_it_is_claimed()
    {
        using var game = TestGame.Start(CoinChest);
        var (chests, coin) = (game.Get<ChestSystem>(), game.Get<Resource>("coin"));
        chests.Claim(chests.Generate(game.Get<ChestDefinition>("coin_chest")), null);
        var player = new Player(game);
        var counter = player.Find<BarView>("coin_counter");
        var before = coin.Value;
        player.Click("ChestButton");
        player.Wait(1);

        player.Click("OpenChest");
        player.Wait(3);

        Assert.Equal(before + 20, coin.Value);
        Assert.Equal(before.ToString(), counter.DisplayText!.Text);

        player.Click("chest_claim");
        var framesShowing = new Dictionary<string, int>();
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            framesShowing[counter.DisplayText!.Text] = framesShowing.GetValueOrDefault(counter.DisplayText.Text) + 1;
        }

        var reward = game.Get<RewardSettings>().GetCoinReward(RewardSource.ChestOpened).Reward;
        Assert.True(reward > 0);
        Assert.Equal(before + 20 + reward, coin.Value);
        Assert.Equal(coin.Value.ToString(), counter.DisplayText.Text);
        // Half a second at the chest's own count.
        Assert.InRange(framesShowing.GetValueOrDefault((before + 20).ToString()), 25, 180);
    }
}

/*
 * Leaves the chest popup twice, once before the chest is opened and once while it rattles, and
 * compares the chests held, the coins and the number of claims. A restart at the end shows that
 * the outcome was saved.
 */
namespace Brindlecay.Scenarios;

/// <summary>Leaving before a chest opens keeps it; leaving while it opens keeps its content and claims it once.</summary>
internal sealed class ChestInterruptedScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var (chests, coins) = (game.Get<ChestSystem>(), game.Get<Resource>("coin"));
        var (coinsBefore, claims) = (coins.Value, 0);
        chests.OnChestClaimed.AddListener(_ => claims++);

        chests.Present(game.Get<ChestDefinition>("gold_chest"));
        player.Find(nameof(ChestPopupView));
        // Nothing has been clicked to open the chest yet, so Escape must leave it in the set and
        // pay nothing.
        player.Wait(0.3f);
        player.Escape();
        player.WaitUntilGone(nameof(ChestPopupView));
        player.CheckEqual((1, coinsBefore, 0), (chests.ChestSet.List.Count, coins.Value, claims));

        player.Click("ChestButton");
        player.Click("OpenChest");
        player.Picture("rattling", settle: 0.6f);
        player.Click("ChestPopupView/Close");
        player.WaitUntilGone(nameof(ChestPopupView));
        // Closing during the rattle must finish the claim, once, and use up the chest.
        player.CheckEqual((0, 1), (chests.ChestSet.List.Count, claims));

        var paid = coins.Value;
        player.Check(paid > coinsBefore);
        player.Restart();
        // Equal coins after the restart mean that the content was neither lost nor paid a second
        // time.
        player.CheckEqual((0, paid), (game.Get<ChestSystem>().ChestSet.List.Count, game.Get<Resource>("coin").Value));
    }
}

/*
 * Starts with two chests and works down to none, then buys one from the popup's own offer and
 * another from its info dialog. Each stage relies on the number of chests that the one before it
 * left. The waits between clicks let the animations reach the moment that is pictured or checked.
 */
namespace Brindlecay.Scenarios;

/// <summary>Browses, opens, skips and claims chests; buys the one on offer; and quits before a bought one opens.</summary>
internal sealed class ChestScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var (chests, coins) = (game.Get<ChestSystem>(), game.Get<Resource>("coin"));
        chests.ShowChestInPopup();
        foreach (var id in new[] { "wooden_chest", "gold_chest" })
            chests.Claim(chests.Generate(game.Get<ChestDefinition>(id)), null);

        player.Click("ChestButton");
        player.Picture("curtain-opening", settle: 0.2f);
        player.Picture("last-of-two", settle: 0.8f);
        player.Click("arrow_right");
        // The popup opens on the last chest, so going right from 2/2 wraps round to 1/2.
        player.WaitUntil(() => player.Reads("1/2"));
        // A drag to the right shows the other chest and a drag to the left brings the first one
        // back.
        foreach (var (swipe, counter) in new[] { (120, "2/2"), (-120, "1/2") })
        {
            player.Wait(0.5f);
            player.DragBy("Chest", swipe, 0);
            player.WaitUntil(() => player.Reads(counter));
        }
        player.Wait(0.5f);
        player.Click("OpenChest");
        player.Picture("bursting", settle: 1);
        player.Picture("leaping", settle: 0.75f);
        player.Picture("rewards", settle: 0.7f);
        // The coins are paid and the chest is gone before the claim button is clicked.
        player.Check(coins.Value > 0 && chests.ChestSet.List.Count == 1);
        player.Click("chest_claim");
        player.Picture("one-left", settle: 1);
        player.Check(player.Reads("1/1") && player.Sees("arrow_right"));

        player.Click("OpenChest");
        player.Click("Chest");
        // The click on the chest skips the animation, so the claim button has half a second to
        // appear, where the first opening was given over two.
        player.Find("chest_claim", seconds: 0.5f);
        player.Click("chest_claim");
        player.Picture("empty", settle: 1);
        player.Check(player.Reads("No chests left"));
        // Enough gems to pay for the offer and for the trunk below.
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("gem"), 5000);
        player.Picture("offer", settle: 1.6f);
        player.Click("BuyChest");
        player.Click("chest_claim");
        player.Click("Close");
        player.WaitUntilGone(nameof(ChestPopupView));

        game.Get<Navigation>()
            .RequestPopup(
                game.Get<PopupTypeTarget>("chest_info_dialog"),
                game.Get<ChestShopItem>("captains_trunk_offer")
            );
        player.Picture("inspected");
        player.Click("DialogButton0");
        // The chest was just paid for and not claimed, so it must still be in the set after the
        // restart.
        player.Restart();
        player.CheckEqual(1, game.Get<ChestSystem>().ChestSet.List.Count);
    }
}

/*
 * Follows the value packs from the first offer to the list. The starter pack stands alone until it
 * is bought, after which the others can be browsed and change with time. Gems are counted from one
 * starting value, so the last sum covers both purchases.
 */
namespace Brindlecay.Scenarios;

/// <summary>Is offered the starter pack, buys it, browses the others, and sees them take turns.</summary>
internal sealed class ValuePackScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var shop = game.Get<ShopSystem>();
        var before = game.Stock("gem");

        shop.ShowStarterButton();
        player.Find("castaway_pack");
        player.Picture("starter");
        // A fresh offer runs for a day, and with a single pack there is no arrow to another.
        player.Check(player.Reads("23h 59m") && !player.Sees("NextPack"));
        player.Click("Unfold");
        player.Picture("starter-unfolded");
        player.Check(player.Reads("400x Gem") && player.Reads("500x Coin") && player.Reads("1x Claw Hammer"));
        player.Click("DialogButton0");
        player.Click("store_buy");
        // Matches the 400 gems that the unfolded pack lists.
        player.WaitUntil(() => game.Stock("gem") == before + 400);
        player.Picture("bought", settle: 0.5f);
        player.Check(player.Reads("Castaway's Kit: stowed and counted."), "a receipt for the pack");

        // The next pack appears without a click once the first is bought.
        player.Find("deckhand_pack");
        player.Wait(4);
        player.Click("Unfold");
        player.Picture("unfolded");
        player.Click("TalentInfo");
        // Going back from the deckhand's pack leads to the shipwright's.
        player.Click("PreviousPack");
        player.Picture("sliding", settle: 0.25f);
        player.Find("shipwright_pack");
        player.Wait(4);
        player.Click("Unfold");
        player.Picture("full-price");
        player.Escape();
        player.WaitUntilGone(nameof(ValuePackDialogView));

        // After seven hours the button must open on another pack, the windmill's.
        player.Advance(TimeSpan.FromHours(7));
        player.Picture("button", settle: 2.5f);
        player.Click("ValuePackButton");
        player.Find("windmill_pack");
        player.Escape();
        player.WaitUntilGone(nameof(ValuePackDialogView));

        game.Open<ValuePackDialogViewNew>("value_pack_list_dialog");
        player.Click("windmill_pack/Unfold");
        player.Picture("list");
        player.Click("windmill_pack/Buy");
        player.Click("store_buy");
        player.WaitUntilGone(nameof(ValuePackDialogViewNew));
        // 400 gems came from the starter pack and 700 from the windmill pack.
        player.CheckEqual(before + 400 + 700, game.Stock("gem"));

        // Another pack dialog opens after the list has closed, and has to be dismissed before the
        // plus button is clicked.
        player.Find(nameof(ValuePackDialogView));
        player.Escape();
        player.Click("PlusButton");
        player.Picture("in-the-shop", settle: 4);
    }
}

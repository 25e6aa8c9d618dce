/*
 * Chooses German before the map appears, then goes through the starter pack, the shop's sections
 * and the purchase of a chest. The checks read translated item names, so they fail if a name falls
 * back to English.
 */
namespace Brindlecay.Scenarios;

/// <summary>The starter pack, the shop with its offer of the day, and a chest bought there, all in German.</summary>
internal sealed class ShopInGermanScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        player.ChooseGerman();
        player.AwaitMap();

        game.Get<ShopSystem>().ShowStarterButton();
        player.Find("castaway_pack");
        player.Click("Unfold");
        player.Picture("pack");
        // The amounts and the names are read together, as the pack's list joins them in one line.
        player.Check(player.Reads("400x Edelstein") && player.Reads("500x Münze"));
        player.Escape();
        player.WaitUntilGone(nameof(ValuePackDialogView));

        player.Click("ShopButton");
        player.Picture("top");
        player.ScrollTo("deckhand_pack");
        player.Picture("crew-pack");
        player.ScrollTo("Section_Parts");
        player.Picture("chests");

        // The pack was closed without buying, so the gems for the chest are given here.
        game.SetStock(("gem", 1000));
        player.ScrollTo("bosuns_box_offer/Buy");
        player.Click("bosuns_box_offer/Buy");
        player.Picture("inspected");
        player.Click("DialogButton0");
        player.WaitUntil(() => player.Sees("chest_claim"), 10);
        player.Picture("opened");
        // The chest's own name must be German too, not just the buttons around it.
        player.Check(player.Reads("Kiste der Bootsfrau"));
        player.Click("chest_claim");
        player.Picture("claimed", settle: 1);
    }
}

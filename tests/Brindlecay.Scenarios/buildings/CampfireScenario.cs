/*
 * Plays the campfire from an empty slot to a fed survivor, with a restart while the dish cooks.
 * Stocks and recipes are set directly through Camp, then the player's clicks and drags drive the
 * popup, and the stocks show whether each step took effect.
 */
namespace Brindlecay.Scenarios;

/// <summary>A dish cooks while the game is closed, is collected, and is eaten by the survivor dropped on it.</summary>
internal sealed class CampfireScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Raise("campfire");
        game.SetStock(("wood", 20), ("coin", 3));
        player.Recruit("maren");
        player.Visit("campfire_site");
        player.Picture("empty");

        // Plum duff is in stock but its recipe is not taught, which gives the no-recipe picture.
        game.SetStock(("plum_duff_stock", 2));
        game.Teach("boiled_limpets", "kelp_broth", "fish_stew");
        player.Wait(0.2f);
        player.Click("plum_duff");
        player.Picture("no-recipe");
        player.Click("kelp_broth");
        player.Click("MainButton");
        // The broth costs 5 of the 20 wood.
        player.CheckEqual(15, game.Stock("wood"));
        player.Picture("cooking", settle: 3);

        // The only slot is cooking, so this second dish must be refused and the wood stay at 15.
        player.Click("boiled_limpets");
        player.Click("MainButton");
        player.Picture("slots-full");
        player.Check(player.Reads("Every slot is busy") && game.Stock("wood") == 15);
        player.Escape();

        player.Restart(TimeSpan.FromMinutes(5));
        player.Picture("waiting-on-return", settle: 1);
        player.Check(game.App.Scene.GetAllInChildren<NotificationView>().Any(bubble => player.Sees(bubble)));
        player.Visit("campfire_site");
        player.Click("kelp_broth");
        player.Picture("done");
        player.Click("Slot0");
        player.CheckEqual(1, game.Stock("kelp_broth_stock"));

        var maren = game.Get<Character>("maren");
        // Tires her first, so that there is room for both meals to add energy.
        game.Get<CharacterSystem>().Change(maren, game.Get<AmountType>("energy"), new Amount(-30, 0));
        player.DropOn("maren", "boiled_limpets");
        var energy = maren.GetEnergy().Value;
        player.Check(energy < 15);
        // The drag is done in separate steps here so that a picture can be taken before the drop.
        player.Lift("maren");
        player.MoveTo("kelp_broth");
        player.Picture("feeding", settle: 0.2f);
        player.Release();
        // The broth gives at least 15 energy and uses up the one portion collected.
        player.Check(maren.GetEnergy().Value >= energy + 15 && game.Stock("kelp_broth_stock") == 0);
        player.Picture("fed");

        player.Click("Slot0/Clear");
        player.Find("Slot0/Empty");
    }
}

/*
 * Plays the smithy through the pointer, each step resting on the stock that the one before left.
 * Eleven mallets and a gem-bought hammer are forged at the first level, then dropped on survivors
 * and dealt out by one button. Raising the smithy comes last, because the absence of Craft100 is
 * checked before it.
 */
namespace Brindlecay.Scenarios;

/// <summary>Tools are forged by one, by ten and for gems, equipped by a drop and handed out to everyone.</summary>
internal sealed class SmithyScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var (mallet, hammer) = (game.Get<SmithyItem>("driftwood_mallet"), game.Get<SmithyItem>("claw_hammer"));
        var (maren, odd) = (game.Get<Character>("maren"), game.Get<Character>("odd"));
        game.Raise("smithy");
        player.Recruit("maren", "odd");
        foreach (var cap in (string[])["wood_cap", "stone_cap"])
            game.Get<ResourceSystem>().ChangeCap(game.Get<ResourceCap>(cap), 3);
        game.SetStock(("wood", 140), ("stone", 70), ("gem", 100));
        player.Visit("smithy_site");

        player.Click(mallet.Id);
        player.Picture("first-tools");
        player.Check(!player.Sees("Craft100"));
        player.Click("Craft1");
        player.Click("Craft10");
        player.CheckEqual(11, mallet.Resource.Value);
        player.Check(!player.Find<Button>("Craft1").Interactable);

        player.Click(hammer.Id);
        player.Click("CraftForGems");
        player.CheckEqual(
            (1, 11, 100 - hammer.GemCost),
            (hammer.Resource.Value, mallet.Resource.Value, game.Stock("gem"))
        );
        player.Picture("forged", settle: 1.5f);

        // The mallet goes on first, so the hammer has to replace it: mallets go from 11 to 10 and
        // back to 11, hammers from 1 to 0.
        player.DropOn("maren", mallet.Id);
        player.DropOn("maren", hammer.Id);
        player.CheckEqual((hammer, 0, 11), (maren.Item, hammer.Resource.Value, mallet.Resource.Value));
        // No hammer is left in stock, so this drop must leave odd with nothing.
        player.DropOn("odd", hammer.Id);
        player.Check(odd.Item is null);
        player.Click("EquipAll_build");
        player.Check(maren.Item is null, "the first press to take the tools back");
        player.Click("EquipAll_build");
        player.CheckEqual((hammer, mallet), (maren.Item, odd.Item));

        game.Raise("smithy", 3);
        player.Click(mallet.Id);
        player.Find("Craft100");
        player.Picture("best-smithy");
    }
}

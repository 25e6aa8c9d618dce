/*
 * Follows one character sheet from too few shards to the highest level reached here, and then
 * through a restart. A listener counts the announced upgrades, which come later than the level
 * itself, so the two numbers are compared at several moments. The skin and the returned tool are
 * checked last, on objects fetched again after the restart.
 */
namespace Brindlecay.Scenarios;

/// <summary>Maren is upgraded twice with shards, changes her skin and hands a tool back, and keeps all of it.</summary>
internal sealed class CharacterSheetScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var (maren, hammer) = (game.Get<Character>("maren"), game.Get<SmithyItem>("claw_hammer"));
        var announced = 0;

        // Short of shards, the sheet says where the search button leads.
        game.Get<CharacterSystem>().Change(maren, hammer);
        game.ShowPlaces("gull_stack");
        player.OpenStatue();
        player.Picture("shards-short");
        player.Check(player.Reads("More shards at") && player.Reads("Gull Stack"));
        player.Click("StatuePopupView/Close");
        player.Wait(0.6f);

        game.Get<CharacterSet>(CharacterSet.AllId).OnUpgrade.AddListener((_, _) => announced++);
        game.Get<ResourceSystem>().ChangeValue(maren.Shard, 100);
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("coin"), 2000);
        player.OpenStatue();
        player.Picture("ready");

        // The screen point is taken once, so that the second tap lands on the same spot while the
        // first is still being presented.
        var button = Camera.Main.WorldToScreen(player.Find("Upgrade").Position);
        player.Click(button);
        player.Picture("tapped", settle: 0.15f);
        player.Click(button);
        player.Picture("growing", settle: 2.3f);
        // Two quick taps buy a single level: it already reads 2 while the count of announcements
        // is still 0.
        player.CheckEqual((2, 0), (maren.CurrentLevel, announced));
        player.WaitUntil(() => announced == 1);

        // Closed in the middle of the presentation, the sheet still announces the level.
        player.Click("Upgrade");
        player.Click("StatuePopupView/Close");
        player.Wait(0.6f);
        // Level 3 brings skin 1 with it, and the second announcement has come although the sheet
        // was closed.
        player.CheckEqual((3, 2, 1), (maren.CurrentLevel, announced, maren.Skin));

        player.OpenStatue();
        player.Click("Upgrade");
        // A further press must change nothing, so the level stays at 3.
        player.CheckEqual(3, maren.CurrentLevel);
        player.Picture("highest-level");
        // Tapping the portrait turns the skin from 1 back to 0, the value expected again after the
        // restart.
        player.Click("Skills/Portrait");
        player.CheckEqual(0, maren.Skin);
        player.Wait(3);

        player.Click("ToggleInfo");
        player.Click("Talent");
        player.Picture("info");
        player.Check(player.Reads("Improves at level 4."));

        player.Click("Unequip");
        player.Picture("unequip");
        player.Click("Hand it back");
        player.Restart();
        (maren, hammer) = (game.Get<Character>("maren"), game.Get<SmithyItem>("claw_hammer"));
        // The hammer counts 1 in stock again, and Maren holds nothing.
        player.CheckEqual((3, 0, 1), (maren.CurrentLevel, maren.Skin, hammer.Resource.Value));
        player.Check(maren.Item is null);
    }
}

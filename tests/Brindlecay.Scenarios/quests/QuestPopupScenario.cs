/*
 * Opens the quest popup in the camp, takes a picture of each tab, and follows a quest whose place
 * lies on the other map. It then removes the assignments and looks at the same popup with nothing
 * in it.
 */
namespace Brindlecay.Scenarios;

/// <summary>Looks through what there is to do, and flies to a quest on the other map.</summary>
public sealed class QuestPopupScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Follow("begin_chapter");
        player.Wait(6);
        // Starts from the camp so that arriving on "cay" below proves a change of map.
        game.TravelTo("camp");
        player.Click("QuestButton");
        player.Picture("story");
        player.Click("grind_deck_tab");
        player.Picture("gathering");
        player.Click("random_deck_tab");
        player.Picture("odd-jobs");
        player.Click("building_deck_tab");
        player.Picture("camp");
        player.Click("obelisk_deck_tab");
        player.Picture("tents");
        player.Click("MainButton");
        player.WaitUntilGone("QuestPopupView");
        player.Picture("arrived", settle: 4);
        player.CheckEqual("cay", game.OpenWorld);
        player.Check(Vector2.Distance(game.Get<Location>("dunes").position, game.MapCamera.Position) < 1);

        // Loops over a copy, because Remove changes the set while the loop runs.
        foreach (var assignment in game.Get<AssignmentSet>().List.ToArray())
            game.Get<AssignmentSet>().Remove(assignment);
        player.Click("QuestButton");
        player.Picture("empty");
        player.Check(player.Reads("Nothing needs doing"));
        player.Click("building_deck_tab");
        player.Picture("empty-camp");
    }
}

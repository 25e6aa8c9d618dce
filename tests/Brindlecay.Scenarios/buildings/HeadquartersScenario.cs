/*
 * Follows a building level from the headquarters popup to finished art. The setup puts buildings
 * into different states, the popup is checked for each, and then the campfire is paid for and
 * built by a survivor. Paying only lays a blueprint: the level rises after work on the site, so
 * the later steps depend on the earlier ones.
 */
namespace Brindlecay.Scenarios;

/// <summary>A level is paid for at the headquarters, the camera flies to its blueprint, and work gives it new art.</summary>
internal sealed class HeadquartersScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        var (system, campfire) = (game.Get<BuildingSystem>(), game.Get<Building>("campfire"));
        game.Raise("headquarters");
        // Each setup gives one page of the popup: the smithy at 3 is completed, the factory at 2
        // waits for a level not yet unlocked, and the campfire at 0 can be bought.
        game.Raise("smithy", 3);
        system.UnlockLevel(game.Get<Building>("headquarters"), 2);
        system.UnlockLevel(campfire, 1);
        system.UnlockLevel(game.Get<Building>("obelisk"), 1);
        game.Raise("factory", 2);
        game.SetStock(("wood", 30));
        player.Recruit("maren");

        // A plan that can be paid for shows as a mark on the Boat's own hull, not on the figurehead beside it.
        game.ShowPlaces("statue_site");
        player.GoTo(game.Get<Location>("headquarters_site"));
        player.Picture("ready-mark", settle: 2);
        player.Check(player.Sees(player.Find<NotificationView>("headquarters_site_bubble").Special));

        player.Visit("headquarters_site");
        player.Picture("upgrade");
        // Opening the popup counts as having seen the mark.
        player.Check(system.HasCheckedNotification);
        player.Click("HeadquartersPopupGridView/smithy");
        player.Picture("completed");
        player.Check(!player.Sees("MainButton") && !player.Sees("Costs") && !player.Reads("Next:"));
        player.Click("HeadquartersPopupGridView/factory");
        player.Picture("waiting");
        player.Check(
            player.Reads("Built.") && player.Reads("Next level locked") && !player.Reads("Done"),
            "a level waiting for the next to say it is built, and that the next is not ready"
        );
        player.Click("HeadquartersPopupGridView/campfire");
        player.Picture("first-level");

        player.Click("Build");
        // Waits for the popup to close, the site to be complete and the camera to rest, since the
        // picture and the checks need all three.
        player.WaitUntil(() =>
            game.TopPopup is null && campfire.Location.IsComplete && !game.Get<Navigation>().IsAnimating
        );
        // Compares wood with the first cost in the list, so that entry has to be the wood.
        player.CheckEqual(30 - campfire.ResourceCosts[0].Amount, game.Stock("wood"));
        player.Picture("blueprint", settle: 2);
        player.Check(campfire.Location.UseBluePrint && player.Sees("campfire_site"));

        player.Visit("headquarters_site");
        player.Picture("building");
        // No work has been done yet, so progress starts at 0 of the hit points.
        player.Check(player.Reads($"0/{campfire.HitPoints}"));
        player.Escape();
        // One assignment may not finish the job, so she is sent again each time she is free, until
        // the level rises.
        while (campfire.CurrentLevel == 0)
        {
            player.WaitUntil(() => game.Get<AssignmentSet>().Find(game.Get<Character>("maren")) is null);
            player.Wait(1);
            // The level may have risen during the wait, and then she must not be sent again.
            if (campfire.CurrentLevel == 0)
                player.SendTo("maren", "campfire_site");
            player.Wait(1);
        }
        player.Picture("built", settle: 1);
        // The finished building has dropped its blueprint look.
        player.Check(!campfire.Location.UseBluePrint);

        player.SpeakGerman();
        player.Visit("headquarters_site");
        player.Click("HeadquartersPopupGridView/factory");
        player.Picture("german-waiting");
    }
}

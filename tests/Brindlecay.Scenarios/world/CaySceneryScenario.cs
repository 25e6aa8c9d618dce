/*
 * Visits two worlds in turn, unlocks the places of each map and takes pictures: three camera
 * heights for the cay, one view for the lighthouse.
 */
namespace Brindlecay.Scenarios;

/// <summary>Looks over the whole cay and into the lighthouse, with every place found.</summary>
public sealed class CaySceneryScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.TravelTo("cay");
        ShowAllOf("cay_map");
        foreach (var y in new[] { -540, -20, 450 })
        {
            game.LookAt(0, y, 1.3f);
            player.Wait(1);
            player.Picture($"cay-at{y}");
        }

        game.TravelTo("lighthouse");
        ShowAllOf("lighthouse_map");
        player.Wait(1);
        player.CheckEqual("lighthouse", game.OpenWorld, "the open world");
        player.Picture("lighthouse");

        // Picks places by the id of the map that owns them, so one added to the content is shown
        // without a change here.
        void ShowAllOf(string map) =>
            game.ShowPlaces([
                .. Assets.All<Location>().Where(place => place.Owner.Id == map).Select(place => place.Id),
            ]);
    }
}

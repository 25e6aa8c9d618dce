/*
 * Finds the fire by its recipe and pictures the stages of the flight, checking that the fog's
 * carpet covers the place before and not after. It then changes the fire's state, opens two more
 * clearings and leaves by the landing, which leads back to the camp.
 */
namespace Brindlecay.Scenarios;

/// <summary>A place is found under the fog: the camera flies there, the clouds part, and the clearing grows.</summary>
public sealed class FogScenario : Scenario
{
    protected override TestGameOptions Options => new() { Yaml = FogIsle.Yaml };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.ShowPlaces("isle_landing");
        game.TravelTo("fog_isle");
        player.Picture("landing");
        var (fog, fire) = (game.Find<FogOfWarManager>(), game.Get<Location>("isle_fire"));
        player.Check(fog.Carpet.Covers(fire.position));

        game.Follow("find_fire");
        player.Picture("flying", settle: 1);
        player.Picture("clouds-parting", settle: 0.35f);
        player.Picture("found", settle: 1);
        // The three settles above add up to 2.35, by which time the camera must be within 1 of the
        // fire and at zoom 1.
        player.Check(Vector2.Distance(fire.position, game.MapCamera.Position) < 1 && game.MapCamera.Zoom == 1);
        player.Check(fire.IsComplete && !fog.Carpet.Covers(fire.position));

        game.Get<LocationSystem>().SetState(fire, 1);
        player.Picture("changing", settle: 0.3f);
        player.Wait(1.5f);
        // The state is refreshed once with the flag set and once with it cleared, so the picture
        // catches the change away from the blueprint.
        fire.UseBluePrint = true;
        game.Get<LocationSystem>().ChangeState(fire);
        fire.UseBluePrint = false;
        game.Get<LocationSystem>().ChangeState(fire);
        player.Picture("built", settle: 0.2f);
        game.ShowPlaces("isle_shed", "isle_stone");
        game.LookAt(0, -50, 2);
        player.Picture("clearings", settle: 1.2f);

        game.LookAt(0, -260, 1);
        player.Click("isle_landing");
        player.WaitUntil(() => game.OpenWorld == "camp");
    }
}

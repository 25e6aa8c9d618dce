/*
 * Drags, flings and zooms the camp's map from a single point on the screen, then goes to the cay
 * and back. Glide starts from the view that Play sets, while SpringBack and Zoom set their own
 * with LookAt. The view that Zoom leaves is the one that must be found again after the trip.
 */
namespace Brindlecay.Scenarios;

/// <summary>The camp glides under the pointer, springs back from its edge, zooms, and reopens where it was left.</summary>
public sealed class MapCameraScenario : Scenario
{
    /// <summary>
    /// A point on the screen, not on the map; ScreenToWorld gives the ground that lies under it.
    /// </summary>
    private static readonly Vector2 OpenGround = new(190, 220);

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.ShowPlaces(
            "camp_landing",
            "campfire_site",
            "factory_site",
            "smithy_site",
            "stash_site",
            "obelisk_site",
            "maren_tent_site"
        );
        game.TravelTo("camp");
        game.LookAt(0, 0, 1.2f);
        player.Picture("camp");

        Glide(player);
        SpringBack(player);
        Zoom(player);

        var left = game.MapCamera;
        player.Click("ToggleMapButton");
        player.Picture("clouds-closing", settle: 0.25f);
        player.WaitUntil(() => game.OpenWorld == "cay");
        player.Picture("clouds-shut", settle: 0);
        player.Picture("cay", settle: 1.2f);
        player.Click("ToggleMapButton");
        player.WaitUntil(() => game.OpenWorld == "camp");
        player.Wait(1);
        player.CheckEqual(left, game.MapCamera);
    }

    private static void Glide(Player player)
    {
        var ground = Camera.Main.ScreenToWorld(OpenGround);
        player.Press(OpenGround);
        player.MoveTo(OpenGround + new Vector2(0, 100));
        // The ground first pressed must still lie within 10 of the pointer after it has moved by
        // 100.
        player.Check(Vector2.Distance(ground, Camera.Main.ScreenToWorld(OpenGround + new Vector2(0, 100))) < 10);

        var released = player.Game.MapCamera.Position;
        player.Release();
        player.Wait(1);
        // The pointer went up, which moves the camera down, so gliding on means that Y falls by
        // more than 20 after the release.
        player.Check(player.Game.MapCamera.Position.Y < released.Y - 20, "the map glides on");
    }

    private static void SpringBack(Player player)
    {
        const float Edge = -420;
        player.Game.LookAt(0, -400, 1);
        player.Press(OpenGround);
        player.MoveTo(OpenGround + new Vector2(0, 380));
        // While held, the camera may pass the edge by more than 60 but less than 101, so Y must
        // lie between -521 and -480. After the release it must be back within 3 of -420.
        player.Check(player.Game.MapCamera.Position.Y is < Edge - 60 and > Edge - 101, "the edge gives a little");
        player.Release();
        player.Picture("shore", settle: 1.5f);
        player.Check(MathF.Abs(player.Game.MapCamera.Position.Y - Edge) < 3, "the map springs back");
    }

    private static void Zoom(Player player)
    {
        player.Game.LookAt(0, -100, 1);
        var ground = Camera.Main.ScreenToWorld(OpenGround);
        // Thirteen notches out from zoom 1 must end at 3, with the ground under the pointer moved
        // by less than 1: the zoom keeps to the pointer and not to the middle of the screen.
        for (var notch = 0; notch < 13; notch++)
            player.Wheel(OpenGround, -1);
        player.Check(Numeric.Approximately(3, player.Game.MapCamera.Zoom));
        player.Check(Vector2.Distance(ground, Camera.Main.ScreenToWorld(OpenGround)) < 1);
        player.Picture("zoomed-out");
        player.Wheel(OpenGround, 1);
    }
}

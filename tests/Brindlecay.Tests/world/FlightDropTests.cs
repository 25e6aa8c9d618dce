namespace Brindlecay.Tests;

/// <summary>A survivor lifted while the camera is about to fly off lands where the player aimed.</summary>
public sealed class FlightDropTests
{
    [Theory]
    [InlineData(375, 667)]
    [InlineData(1280, 720)]
    public void A_drop_begun_as_a_flight_sets_off_lands_on_the_place_aimed_at(int width, int height)
    {
        using var game = TestGame.Start(WorkSite.With("{ skill: build, slots: 2, progress: 40 }", energy: 5));
        game.App.Graphics.Letterbox = new(width, height);
        var player = new Player(game);
        WorkSite.Open(player);
        var site = game.Get<LocationViewSet>().Find(game.Get<Location>(WorkSite.Id))!;
        var aim = Camera.Main.WorldToScreen(site.Object.Position);

        var hub = game.Get<Navigation>();
        hub.OnSetCameraTarget.Invoke(game.Get<Location>("headquarters_site"), true);
        hub.StartCameraToLocation.Invoke(false, false);
        game.Step();
        player.Lift("maren");
        player.MoveTo(aim, seconds: 0.3f);
        player.Release();
        player.Wait(0.5f);

        Assert.Equal(WorkSite.Id, game.Get<AssignmentSet>().Find(game.Get<Character>("maren"))?.Location?.Id);
        // Once the survivor is let go the camera flies on.
        player.Wait(2);
        Assert.True(Vector2.Distance(game.Get<Location>("headquarters_site").position, game.MapCamera.Position) < 1);
    }
}

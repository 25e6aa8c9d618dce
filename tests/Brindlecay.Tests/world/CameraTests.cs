/*
 * Checks how the map camera answers pinches, jumps and flights, and what holds a flight back or
 * cuts it off: popups, a survivor in hand or a change of world. Every test starts in the camp at
 * the origin with zoom 2, which the expected numbers rely on. Flights are mostly requested through
 * FlyTo, which runs no frames, so a test must step the game before the camera can move.
 */
namespace Brindlecay.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(FogIsle.Yaml);

    public CameraTests()
    {
        game.ShowPlaces("isle_landing", "headquarters_site");
        game.TravelTo("camp");
        game.LookAt(0, 0, 2);
    }

    private Navigation Hub => game.Get<Navigation>();
    private bool HasPopup => game.Get<PopupSystem>().HasOpenPopups;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pinch_keeps_the_ground_between_the_fingers_and_lifting_one_does_not_jump()
    {
        var input = game.App.Input;
        // The fingers land 80 apart, are 100 apart at the first step and 160 at the second. The
        // expected zoom counts from the 100: 2 * 100 / 160 = 1.25.
        input.PressPointer(new(140, 240), 1);
        input.PressPointer(new(220, 240), 2);
        input.MovePointer(new(130, 240), 1);
        input.MovePointer(new(230, 240), 2);
        game.Step();
        var ground = Camera.Main.ScreenToWorld(new(180, 240));

        input.MovePointer(new(100, 270), 1);
        input.MovePointer(new(260, 270), 2);
        game.Step();
        Assert.Equal(2 * 100f / 160, game.MapCamera.Zoom, 0.001f);
        Assert.True(Vector2.Distance(ground, Camera.Main.ScreenToWorld(new(180, 270))) < 0.1f);

        var before = game.MapCamera.Position;
        input.ReleasePointer(new(260, 270), 2);
        input.MovePointer(new(101, 270), 1);
        game.Step(20);
        input.ReleasePointer(new(101, 270), 1);
        game.Run(1);
        // The finger left down moved by one pixel. A camera that jumped from the fingers' middle
        // at x = 180 to that finger at x = 100 would move far more than 1.2.
        Assert.InRange(Vector2.Distance(before, game.MapCamera.Position), 1, 1.2f);
    }

    /// <summary>
    /// NaN fails every ordered comparison, so a check for zoom &lt;= 0 alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_jump_with_no_zoom_moves_nothing(float zoom)
    {
        game.LookAt(100, 100, zoom);
        game.Run(1);
        Assert.Equal(new CameraPosition(Vector2.Zero, 2), game.MapCamera);
    }

    [Fact]
    public void A_flight_waits_for_popups_and_changes_world()
    {
        OpenPopup();
        game.Follow("find_fire");
        game.Run(4);
        // The world has changed under the popup, but the place is not complete until the popups
        // close and the camera gets there.
        Assert.Equal(("fog_isle", true, false), (game.OpenWorld, HasPopup, game.Get<Location>("isle_fire").IsComplete));

        game.Get<PopupSystem>().CloseAllPopups();
        game.Run(2);
        AssertAt("isle_fire");
        Assert.True(game.Get<Location>("isle_fire").IsComplete);
    }

    [Fact]
    public void A_flight_with_no_target_gives_up_and_leaves_popups_alone()
    {
        OpenPopup();
        // Set by hand, so that finding it false at the end shows that giving up clears it.
        Hub.IsAnimating = true;
        Hub.OnSetCameraTarget.Invoke(null!, true);
        FlyTo("isle_stone");
        game.Run(1);
        Assert.Equal((false, true), (Hub.IsAnimating, HasPopup));
    }

    [Fact]
    public void A_flight_closes_popups_once_and_one_opened_on_the_way_stays()
    {
        OpenPopup();
        FlyTo("isle_landing");
        // No frame has run since FlyTo, so the popups are closed within the call itself.
        Assert.False(HasPopup);

        game.Step(5);
        OpenPopup(message: 0);
        game.Run(3);
        Assert.True(HasPopup);
    }

    [Fact]
    public void A_flight_cut_off_by_a_change_of_world_leaves_the_new_world_alone()
    {
        var isle = game.Get<World>("fog_isle").cameraPosition;
        FlyTo("headquarters_site");
        game.TravelTo("fog_isle");
        Assert.Equal(isle, game.MapCamera);
    }

    [Fact]
    public void A_flight_waits_for_a_survivor_in_hand_and_stops_where_it_is_when_one_is_lifted_on_the_way()
    {
        var player = new Player(game);
        player.Recruit("odd");
        player.Lift("maren");
        var before = game.MapCamera;
        FlyTo("headquarters_site");
        game.Run(2);
        Assert.Equal(before, game.MapCamera);

        player.Release();
        game.Run(0.55f);
        Assert.NotEqual(before, game.MapCamera);
        player.Lift("odd");
        var lifted = game.MapCamera;
        // More than 10 units still to go proves that the lift interrupted the flight and did not
        // come after it.
        Assert.True(Vector2.Distance(game.Get<Location>("headquarters_site").position, lifted.Position) > 10);

        // The map holds still under the survivor in hand, and does not glide on from the flight either.
        game.Run(2);
        Assert.Equal(lifted, game.MapCamera);

        player.Release();
        game.Run(2);
        AssertAt("headquarters_site");
    }

    [Fact]
    public void A_flight_held_back_by_a_drag_still_waits_for_the_popup_its_drop_opened()
    {
        var player = new Player(game);
        player.Lift("maren");
        var before = game.MapCamera;
        FlyTo("headquarters_site");
        game.Run(1);

        // Opened after the flight was asked for, this popup is waited for, not closed.
        OpenPopup();
        player.Release();
        game.Run(2);
        Assert.Equal(before, game.MapCamera);

        game.Get<PopupSystem>().CloseAllPopups();
        game.Run(1.5f);
        AssertAt("headquarters_site");
    }

    private void OpenPopup(int message = 1)
    {
        // The message may not show at once, so frames run until a popup is open; a flight under
        // way moves on meanwhile.
        game.Get<PopupSystem>().AddMessage(message);
        game.RunUntil(() => HasPopup);
    }

    private void FlyTo(string location)
    {
        // The target must be set before the start, which names no place itself.
        Hub.OnSetCameraTarget.Invoke(game.Get<Location>(location), true);
        Hub.StartCameraToLocation.Invoke(false, false);
    }

    private void AssertAt(string location) =>
        Assert.True(Vector2.Distance(game.Get<Location>(location).position, game.MapCamera.Position) < 1);
}

/*
 * Runs small games to check how locations become visible, keep their state across restarts and
 * reloads, carry notification flags and answer hovering, and how worlds switch and remember their
 * camera. Every test starts and disposes its own game from the same content text, so nothing
 * carries over between tests. Where a test unlocks the well, it attaches it first, then drives it
 * through the systems and reads the result from the location, the sets or recorded events.
 */
namespace Brindlecay.Tests;

public sealed class LocationSystemTests
{
    /// <summary>
    /// The expected values below derive from this text. State 0 has only its own art, while state 1
    /// also moves the notification and the pin.
    /// </summary>
    private const string Places = """
        - { world: test_isle, initialZoom: 2 }
        - { map: test_isle_map, world: test_isle }
        - location: test_well
          map: test_isle_map
          position: [10, 20]
          interaction: work_site
          art: icons/stone
          states: [{ art: icons/wood }, { art: icons/metal, notificationPosition: [1, 2], pinPosition: [3, 4] }]
        """;

    [Fact]
    public void Only_the_first_showing_of_a_location_is_revealed()
    {
        using var game = TestGame.Start(Places);
        var (system, well) = (game.Get<LocationSystem>(), game.Get<Location>("test_well"));
        var reveals = 0;
        game.Get<LocationSet>().OnUnlocked.AddListener((_, _) => reveals++);

        system.AttachSync(well);
        system.Unlock(well, skipAnimation: false, showCloudVFX: false);
        Assert.Equal(WorldVisibility.Visible, well.Visibility);
        // One animated unlock leaves the well Visible, not yet Complete. The lock does not take
        // hold from there, and the second unlock completes the showing without a second reveal.
        system.Lock(well);
        Assert.False(system.IsLocked(well));
        system.Unlock(well, skipAnimation: false, showCloudVFX: false);

        Assert.Equal((WorldVisibility.Complete, 1), (well.Visibility, reveals));
    }

    [Fact]
    public void Locations_and_the_camera_of_their_world_survive_a_restart()
    {
        using var game = TestGame.Start(Places);
        var (system, well) = (game.Get<LocationSystem>(), game.Get<Location>("test_well"));
        system.AttachSync(well);
        system.Unlock(well, skipAnimation: true, showCloudVFX: false);
        system.SetState(well, 1);
        system.SetInteractionType(well, game.Get<LocationInteractionType>("to_camp"));
        // The fractions show how the position is restored: 10.9 becomes 10 and -3.7 becomes -3,
        // cut toward zero rather than rounded or floored. The zoom keeps its fraction.
        game.Get<World>("test_isle").cameraPosition = new CameraPosition(new Vector2(10.9f, -3.7f), 1.25f);

        game.Restart();

        // Looked up again so that the assertions read the restarted game's location, not the
        // reference taken before it.
        well = game.Get<Location>("test_well");
        Assert.Equal((WorldVisibility.Complete, 1, "to_camp"), (well.Visibility, well.State, well.InteractionType!.Id));
        Assert.Equal(new CameraPosition(new Vector2(10, -3), 1.25f), game.Get<World>("test_isle").cameraPosition);
        Assert.True(game.Get<MapSet>().Contains(well.Owner));
    }

    [Fact]
    public void A_world_that_a_loaded_save_does_not_name_opens_at_its_first_camera()
    {
        using var game = TestGame.Start(Places);
        var isle = game.Get<World>("test_isle");
        isle.cameraPosition = new CameraPosition(new Vector2(10.9f, -3.7f), 1.25f);

        game.Reload();

        // The expected zoom of 2 is the world's initialZoom, and the position falls back to zero.
        Assert.Equal(new CameraPosition(Vector2.Zero, 2), isle.cameraPosition);
    }

    [Fact]
    public void A_new_world_opens_before_the_old_one_closes()
    {
        using var game = TestGame.Start(Places);
        var worlds = game.Get<WorldSet>();
        var home = worlds.CurrentWorld!.Id;
        List<string> events = [];
        worlds.OnOpen.AddListener(world => events.Add($"open {world.Id}"));
        worlds.OnClose.AddListener(world => events.Add($"close {world.Id}"));

        worlds.Select(game.Get<World>("test_isle"));
        // Selecting the world that is already current must raise no event, so the list below holds
        // just one open and one close.
        worlds.Select(game.Get<World>("test_isle"));

        Assert.Equal(["open test_isle", $"close {home}"], events);
    }

    [Fact]
    public void A_state_that_does_not_exist_falls_back_to_the_plain_location()
    {
        using var game = TestGame.Start(Places);
        var well = game.Get<Location>("test_well");
        (string, Vector2, Vector2) LookIn(int state)
        {
            well.State = state;
            return (well.Art!.ArtPieces[0].Sprite!.Id, well.NotificationPosition(), well.GetPinPosition());
        }

        // The notification position is an offset from the location, (10, 20) + (1, 2) = (11, 22),
        // whereas the pin position comes back as written.
        Assert.Equal(("icons/metal", new Vector2(11, 22), new Vector2(3, 4)), LookIn(1));
        // Valid states are 0 and 1, so -1 and 2 test just past either end.
        Assert.All([-1, 2], state => Assert.Equal(("icons/stone", well.position, Vector2.Zero), LookIn(state)));
        // State 0 exists but sets no notification position, so the marker goes above the location
        // instead of on it.
        Assert.True(LookIn(0).Item2.Y > well.position.Y);
    }

    [Fact]
    public void A_flag_counts_on_a_visible_place_with_something_to_open_and_not_in_the_next_game()
    {
        using var game = TestGame.Start(Places);
        var (system, well) = (game.Get<LocationSystem>(), game.Get<Location>("test_well"));
        var flags = game.Get<NotificationSet>();
        int Count() => flags.GetNotifications(well.Owner.Owner);
        game.Get<SmithySystem>().NotificationTarget = well;

        system.AttachSync(well);
        system.SetInteractionType(well, game.Get<LocationInteractionType>("to_camp"));
        // Raised before the unlock, this flag is not counted, and unlocking afterwards does not
        // bring it back.
        flags.OnNotificationChangedIn.Invoke(well, 1);
        system.Unlock(well, skipAnimation: true, showCloudVFX: false);
        Assert.Equal(0, Count());

        flags.OnNotificationChangedIn.Invoke(well, 2);
        // An amount of 2 on one place still counts as 1.
        Assert.Equal(1, Count());

        game.Reload();
        Assert.Equal(0, Count());
    }

    [Fact]
    public void A_hover_lasts_until_the_finger_is_over_the_empty_map()
    {
        using var game = TestGame.Start(
            Places + "\n- { location: test_rock, map: test_isle_map, interaction: scenery }"
        );
        var gestures = game.Get<LocationInteractionSet>();
        var well = ViewOf("test_well");
        var rock = ViewOf("test_rock");
        List<string> events = [];
        gestures.OnHoverEnter.AddListener((view, _, _) => events.Add($"enter {view.Data!.Id}"));
        gestures.OnHoverExit.AddListener((view, _, _) => events.Add($"exit {view.Data!.Id}"));

        // Select is lazy, so the hovers run in order as the assertion reads them. Repeating the
        // well returns true without a second enter event; the scenery rock returns false and
        // leaves the well hovered.
        Assert.Equal([true, true, false], new[] { well, well, rock }.Select(view => gestures.Hover(view, null)));
        Assert.Same(well, gestures.hoverLocation);
        // A null view stands for the empty map, and only this raises the exit.
        gestures.Hover(null, null);

        Assert.Equal(["enter test_well", "exit test_well"], events);

        LocationView ViewOf(string id)
        {
            var view = game.Get<Template>("location_view").Instantiate(game.App.Scene).Get<LocationView>()!;
            view.SetData(game.Get<Location>(id));
            return view;
        }
    }
}

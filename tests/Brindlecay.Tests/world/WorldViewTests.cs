/*
 * Drives the world fog_isle through locks, changes of look, fog, travel and snapshots, and checks
 * what the map then shows. xUnit builds the class anew for each test, so the constructor opens a
 * game with isle_landing and isle_fire unlocked, and Dispose ends it. Typically a test changes
 * something through the game's systems, steps the game so that the views can follow, and reads the
 * views, the fog or the camera. Some fog tests hand clearings straight to the fog or to a carpet
 * of their own, with no place behind them.
 */
namespace Brindlecay.Tests;

public sealed class WorldViewTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(FogIsle.Yaml);

    public WorldViewTests()
    {
        game.ShowPlaces("isle_landing", "isle_fire");
        game.TravelTo("fog_isle");
    }

    private Location Fire => game.Get<Location>("isle_fire");
    /// <summary>
    /// Looked up at every use, because a restart or a change of look can replace the view or its
    /// art; a held reference could go stale.
    /// </summary>
    private LocationView FireView => game.Get<LocationViewSet>().Find(Fire)!;
    private List<SpriteRenderer> FireArt => FireView.StateManager.ArtTransform.GetAllInChildren<SpriteRenderer>();
    private FogOfWarManager Fog => game.Find<FogOfWarManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_locked_place_has_no_art_and_takes_no_taps_until_it_is_unlocked_again()
    {
        game.Get<LocationSystem>().Lock(Fire);
        AssertShown(false);
        game.ShowPlaces("isle_fire");
        AssertShown(true);

        // The second round restarts before it looks, so the lock has to come back from the
        // restarted game and not just from the view's answer to Lock.
        game.Get<LocationSystem>().Lock(Fire);
        game.Restart();
        AssertShown(false);
        game.ShowPlaces("isle_fire");
        AssertShown(true);

        // Art, collider and fog have to agree: a shown place has the first two and no fog over its
        // position, a locked one the reverse.
        void AssertShown(bool shown)
        {
            game.Step(5);
            Assert.Equal(shown, FireArt.Count > 0);
            Assert.Equal(shown, Colliders.At(Fire.position).Contains(FireView.m_Collider));
            Assert.Equal(!shown, Fog.Carpet.Covers(Fire.position));
        }
    }

    [Fact]
    public void A_new_look_comes_under_an_effect_and_a_blueprint_comes_at_once()
    {
        var system = game.Get<LocationSystem>();
        system.SetState(Fire, 1);
        Assert.Equal("places/campfire_2", Assert.Single(FireArt).Sprite!.Id);
        // No time has run since SetState, so the effect has to start within the call itself; it is
        // gone 1.5 seconds later.
        Assert.True(HasEffect());
        game.Run(1.5f);
        Assert.False(HasEffect());

        Fire.UseBluePrint = true;
        system.ChangeState(Fire);
        // A material on the sprite marks the blueprint. Assert.Single also proves that the old art
        // went at once and does not stand beside the new.
        Assert.NotNull(Assert.Single(FireArt).Material);
        Assert.False(HasEffect());

        Fire.UseBluePrint = false;
        system.ChangeState(Fire);
        Assert.Null(Assert.Single(FireArt).Material);
        Assert.True(HasEffect());

        bool HasEffect() => FireView.Object.GetInChildren<LocationViewEffects>() is not null;
    }

    [Fact]
    public void A_place_built_from_its_blueprint_bursts_through_its_frames_once_and_leaves_none_standing()
    {
        var system = game.Get<LocationSystem>();
        Fire.UseBluePrint = true;
        system.ChangeState(Fire);
        // Leaving the blueprint is the change that starts the effect, so the place is first put
        // into it and then taken out.
        Fire.UseBluePrint = false;
        system.ChangeState(Fire);
        var effects = FireView.Object.GetInChildren<LocationViewEffects>()!;
        var burst = effects.Object.GetInChildren<FXSpriteSheet>()!;

        SheetPlayback.AssertPlayedOnce(SheetPlayback.FramesOver(game, burst, 90));
    }

    [Fact]
    public void Neighbours_share_a_clearing_and_no_cloud_stands_in_any()
    {
        game.ShowPlaces("isle_shed", "isle_stone");
        game.LookAt(0, 0, 3);
        game.Step(3);

        // Four places are unlocked by now, yet only two of them head a clearing, so the others
        // have joined a neighbour's. The null is a clearing that belongs to no place.
        Assert.Equal([null, "isle_landing", "isle_stone"], Fog.Clearings.Select(one => one.parent?.Data!.Id));
        Assert.False(Fog.Carpet.Covers(new(100, -120)));
        Assert.True(Fog.Carpet.Covers(new(0, 180)));

        var clouds = Fog.Object.GetAllInChildren<FXCloudsOutline>().SelectMany(ring => ring.Pieces).ToList();
        // Needed before the next check, which would pass on an empty list.
        Assert.NotEmpty(clouds);
        Assert.DoesNotContain(clouds, cloud => Fog.Clearings.Any(one => one.Contains(cloud.Object.LocalPosition)));

        // The list holds the clouds from before this move, so it shows that panning and zooming
        // alone do not lay the rings anew.
        game.LookAt(40, 0, 2);
        game.Step(3);
        Assert.DoesNotContain(clouds, cloud => cloud.IsDestroyed);
    }

    /// <summary>
    /// A ring is laid anew only when its clearing moves or the number of clearings changes: a clearing that has lost
    /// its outline moves nothing. When no clearing is left, the first ring keeps its last clouds.
    /// </summary>
    [Fact]
    public void Rings_of_cloud_keep_their_clouds_until_a_clearing_changes_and_the_first_outlasts_them_all()
    {
        // Two squares with sides of 120, from -260 to -140 and from 140 to 260, far enough apart
        // not to touch.
        var (west, east) = (Clearing(-200), Clearing(200));
        Lay(west, east);
        var rings = Rings();
        var (westClouds, eastClouds) = (rings[0].Pieces.ToList(), rings[1].Pieces.ToList());
        Assert.True(westClouds.Count > 0 && eastClouds.Count > 0);

        Lay(west, new FOWGroup(null, []));
        Assert.DoesNotContain(westClouds.Concat(eastClouds), cloud => cloud.IsDestroyed);

        Lay();
        Assert.Equal([rings[0]], Rings());
        Assert.DoesNotContain(westClouds, cloud => cloud.IsDestroyed);
        Assert.All(eastClouds, cloud => Assert.True(cloud.IsDestroyed));

        static FOWGroup Clearing(float x) =>
            new(null, [new(x - 60, -60), new(x + 60, -60), new(x + 60, 60), new(x - 60, 60)]);
        void Lay(params List<FOWGroup> clearings)
        {
            Fog.UpdateFow(game.MapCamera, clearings);
            game.Step(2);
        }
        List<FXCloudsOutline> Rings() => Fog.Object.GetAllInChildren<FXCloudsOutline>();
    }

    [Fact]
    public void Fog_carried_over_a_pan_is_what_a_fresh_carpet_lays_and_new_clearings_lay_it_anew()
    {
        List<FOWPoints> near = [Square(0)];
        List<FOWPoints> far = [Square(140)];
        var (carpet, map) = Carpet();
        carpet.Paint(Window(0), near);

        // The same list of clearings with a moved window: the carpet may keep what it has, but has
        // to end up like one painted once from nothing.
        carpet.Paint(Window(100), near);
        Assert.Equal(Tiles(Fresh(Window(100), near)), Tiles(map));
        // Here the clearing moves too, from -50..50 to 90..190 across. Both spans lie in this
        // window, so the old hole has to be filled as well as the new one opened.
        carpet.Paint(Window(130), far);
        Assert.Equal(Tiles(Fresh(Window(130), far)), Tiles(map));

        static FOWPoints Square(float x) =>
            new(null, [new(x - 50, -50), new(x + 50, -50), new(x + 50, 50), new(x - 50, 50)]);
        static Rect Window(float x) => new(new(x - 200, -200), new(x + 200, 220));
        (FogCarpet, TileMap) Carpet()
        {
            var tiles = game.App.Scene.AddChild(new SceneObject("Fog")).Add(new TileMap());
            return (new FogCarpet(tiles), tiles);
        }
        TileMap Fresh(Rect window, List<FOWPoints> clearings)
        {
            var (fresh, tiles) = Carpet();
            fresh.Paint(window, clearings);
            return tiles;
        }
        // The cells that both painted windows hold, with their margins.
        static List<string?> Tiles(TileMap tiles)
        {
            var cells = new List<string?>();
            for (var x = -6; x <= 11; x++)
            {
                // An empty cell is added as null, so holes are compared too and both lists stay in
                // step, with 18 columns of 19 cells.
                for (var y = -10; y <= 8; y++)
                    cells.Add(tiles.GetTile(x, y)?.Id);
            }
            return cells;
        }
    }

    /// <summary>
    /// The rows fit a pattern of 4 by 5 tiles numbered as 5 * (x mod 4) + (y mod 5): (1, 2) gives 7
    /// and (4, 5) wraps to 0. Below zero the remainder has to be brought up to a positive one, so
    /// (-1, -1) counts as (3, 4) and gives 19; the % of C# alone would leave -1.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 19)]
    [InlineData(4, 5, 0)]
    [InlineData(1, 2, 7)]
    public void The_fog_pattern_repeats_across_zero(int x, int y, int tile) =>
        Assert.Equal(tile, FogCarpet.TileNumber(x, y));

    [Fact]
    public void Each_world_keeps_its_own_views_bounds_and_camera()
    {
        game.LookAt(20, -100, 1.5f);
        // The second trip shows that views, bounds and camera also survive a world being left and
        // entered again. The point (300, 0) tells the bounds apart, as it lies inside the camp's
        // only.
        for (var trip = 0; trip < 2; trip++)
        {
            game.TravelTo("camp");
            Assert.All(game.Get<LocationViewSet>().List, view => Assert.Equal("camp_map", view.Data!.Owner.Id));
            Assert.True(game.Find<CameraController>().boundCollider.Contains(new(300, 0)));

            game.TravelTo("fog_isle");
            Assert.Equal(2, game.Get<LocationViewSet>().List.Count);
            Assert.False(game.Find<CameraController>().boundCollider.Contains(new(300, 0)));
            Assert.Equal(new CameraPosition(new(20, -100), 1.5f), game.MapCamera);
        }

        game.Restart();
        game.Run(1.5f);
        Assert.Equal(new CameraPosition(new(20, -100), 1.5f), game.MapCamera);
    }

    [Theory]
    [InlineData("lighthouse")]
    [InlineData("fog_isle")]
    public void A_second_request_while_the_clouds_close_decides_where_they_open(string second)
    {
        // ChangeWorld only begins the change, and ten steps later it is still under way when the
        // second request comes. With fog_isle that request asks for the very world being left.
        game.Get<LocationSystem>().ChangeWorld(game.Get<World>("camp"));
        game.Step(10);
        game.TravelTo(second);

        Assert.Equal(second, Assert.Single(game.Get<WorldViewSet>().List).Data!.Id);
    }

    [Fact]
    public void A_reload_in_the_middle_of_a_change_leaves_the_map_open()
    {
        // Saved before the change begins, so the reload has to drop a change the save knows
        // nothing of, along with its clouds and any second world view.
        game.Save();
        game.Get<LocationSystem>().ChangeWorld(game.Get<World>("camp"));
        game.Step(10);
        game.Reload();
        game.Run(2);

        Assert.False(game.Find<CloudAnimation>().TransitionHappening);
        Assert.False(game.Find<CloudCurtain>().fadeTargets[0].Object.IsActive);
        Assert.Equal(game.OpenWorld, Assert.Single(game.Get<WorldViewSet>().List).Data!.Id);
    }

    [Fact]
    public void Views_of_one_place_share_a_snapshot_until_all_are_cleared()
    {
        RawImage cell = new(),
            panel = new();
        var ready = 0;
        SnapshotHandler.CreateSnapshot(Fire, cell, () => ready++);
        SnapshotHandler.CreateSnapshot(Fire, panel, () => ready++);
        // A request without a place still has to call back, or the count would never reach 3.
        SnapshotHandler.CreateSnapshot(null, new RawImage(), () => ready++);
        game.RunUntil(() => ready == 3);

        Assert.Same(Assert.IsType<RenderTexture>(cell.Texture), panel.Texture);
        // Two views asked for the place, but there is one set of copies: the map and the campfire.
        // The main camera must not see their layer, or they would show up on the map.
        var copies = game.Find<MapSnapshot>().Object.GetAllInChildren<SpriteRenderer>();
        Assert.Equal(["maps/camp", "places/campfire_1"], copies.Select(copy => copy.Sprite!.Id).Order());
        Assert.DoesNotContain(copies, copy => Camera.Main.Sees(copy.Object.Layer));

        SnapshotHandler.ClearAll();
        // This request is cleared before the game takes a step, so nothing may reach the cell or
        // leave copies behind afterwards.
        SnapshotHandler.CreateSnapshot(Fire, cell);
        SnapshotHandler.ClearAll();
        game.Step(5);
        Assert.Null(cell.Texture);
        Assert.Empty(SnapshotHandler.Required.Object.GetAllInChildren<Renderer>());
    }
}

/*
 * Checks sorting, culling, batching, slicing, rasterising on demand, the art cache, letterboxing,
 * particles and frame allocation. Drawing tests put sprites into the scene, call Draw or TexelAt,
 * and read the vertices, batches or texels that come back. The expected numbers rest on a screen
 * of 375 by 667 units with its centre at (187.5, 333.5) and y upwards. A coin is 20 wide, so its
 * left edge lies 10 before its centre.
 */
namespace Brindlecay.Engine.Tests;

public sealed class RenderingTests : DrawingTest
{
    private const uint Red = 0xff0000ff;
    private const uint Green = 0xff00ff00;
    private const uint Blue = 0xffff0000;

    [Fact]
    public void Renderers_are_drawn_by_layer_then_order_then_depth_and_groups_stay_together()
    {
        var group = Live().Add(new SortingGroup { SortingOrder = 1 }).Object;
        // Each x is the place expected in the draw order, and the sprites are added out of that
        // order. Orders of 100 and -100 count only inside the group, which as a whole sits at 1,
        // between 0 and 2.
        Put("icons/coin", 6).SortingLayer = SortingLayer.FoW;
        Put("icons/coin", 5).SortingOrder = 2;
        Put("icons/coin", 4, group).SortingOrder = 100;
        Put("icons/coin", 3, group).SortingOrder = -100;
        Put("icons/coin", 1);
        Put("icons/coin", 2);
        Put("icons/coin", 0).Depth = 1;

        var lefts = Draw().Vertices.ToArray().Chunk(6).Select(quad => quad[0].Position.X - (Screen.Width / 2 - 10));

        Assert.Equal([0, 1, 2, 3, 4, 5, 6], lefts.Select(Numeric.RoundToInt));
    }

    [Fact]
    public void A_renderer_moved_into_a_group_or_under_a_canvas_is_drawn_as_it_now_stands()
    {
        var group = Live().Add(new SortingGroup { SortingOrder = 1 }).Object;
        var canvas = Live().Add(new Canvas()).Object;
        var first = Put("icons/coin", 0);
        Put("icons/coin", 1);
        float[] Lefts() =>
            [
                .. Draw()
                    .Vertices.ToArray()
                    .Chunk(6)
                    .Select(quad => MathF.Round(quad[0].Position.X - (Screen.Width / 2 - 10))),
            ];
        Assert.Equal([0, 1], Lefts());

        // The order has already been worked out once above, so a sort position kept from that
        // frame would be wrong after this move.
        first.Object.SetParent(group);
        Assert.Equal([1, 0], Lefts());

        first.Object.SetParent(canvas);
        Assert.Equal([1, 0], Lefts());
    }

    [Fact]
    public void What_is_out_of_view_disabled_or_on_an_unseen_layer_is_not_drawn()
    {
        // A mask of 1 has only bit 0 set, so the object on layer 25 is not seen.
        Live().Add(new Camera { LayerMask = 1 });
        // The right edge is 187.5 from the centre. At 197 the coin's left edge is at 187, half a
        // unit inside; at 198 it is at 188, outside. The six vertices expected are that one quad.
        Put("icons/coin", 197);
        Put("icons/coin", 198);
        Put("icons/coin").Enabled = false;
        Put("icons/coin").Object.Layer = 25;

        Assert.Equal(6, Draw().Vertices.Length);
    }

    [Fact]
    public void Sprites_share_a_batch_while_their_materials_draw_alike()
    {
        var grey = new Material();
        grey.SetFloat("_Grey", 1);
        // The shader list does not declare this name, so the value reads back as 0 below.
        grey.SetFloat("_Unknown", 1);
        grey.SetColorArray("_Ramp", [Color.White, Color.Black]);
        Put("icons/coin").Material = grey;
        var copy = Put("panel").Material = new Material(grey);
        // A separate array with equal colours: batching has to compare contents, not references.
        copy.SetColorArray("_Ramp", [Color.White, Color.Black]);
        Assert.Equal(1, Draw().Batches.Length);

        copy.SetColorArray("_Ramp", [Color.White, Color.White]);
        Assert.Equal(2, Draw().Batches.Length);
        Assert.Equal((1, 0), (grey.GetFloat("_Grey"), grey.GetFloat("_Unknown")));
    }

    [Fact]
    public void A_value_set_to_what_it_would_resolve_to_anyway_does_not_part_batches()
    {
        Put("icons/coin").Material = new Material();
        var zero = Put("panel").Material = new Material();
        zero.SetFloat("_Grey", 0);
        Assert.Equal(1, Draw().Batches.Length);

        // The material without a value of its own now resolves to the global 1, while the explicit
        // 0 still holds in the other.
        App.Graphics.Globals.SetFloat("_Grey", 1);

        Assert.Equal(2, Draw().Batches.Length);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners()
    {
        var panel = Put("panel");
        (panel.DrawMode, panel.Size) = (SpriteDrawMode.Sliced, new(100, 16));

        var vertices = Draw().Vertices.ToArray();

        // The borders of 10 fit twice into the width of 100 but not into the height of 16, so the
        // corners shrink to 8 high and meet at 333.5, with no middle row left.
        Assert.Equal([137.5f, 147.5f, 227.5f, 237.5f], vertices.Select(v => v.Position.X).Distinct().Order());
        Assert.Equal([325.5f, 333.5f, 341.5f], vertices.Select(v => v.Position.Y).Distinct().Order());
    }

    [Fact]
    public void A_large_sprite_is_rasterised_only_where_it_is_seen_and_memory_stays_bounded()
    {
        Put("map");
        var camera = Live().Add(new Camera { OrthographicSize = 75 });

        // The three points lie upper left, upper right and lower left of the centre; only the
        // upper left quarter of the map is green.
        Assert.Equal([Green, Blue, Blue], [TexelAt(180, 340), TexelAt(195, 340), TexelAt(180, 326)]);
        // The camera moves in steps over the green quarter, so each stop needs another part of the
        // map. PixelsHeld stays in range only if old parts are released or overwritten.
        for (var x = -1400; x < -100; x += 100)
        {
            camera.Object.Position = new(x, -x);
            Assert.Equal(Green, TexelAt(180, 340));
        }
        Assert.InRange(PixelsHeld, 1, 17_000_000);
    }

    [Fact]
    public void A_sprite_is_looked_up_again_when_it_is_drawn_at_another_size_or_by_another_device()
    {
        var coin = Put("icons/coin");
        (Texture Page, float Width) Shown()
        {
            var list = Draw();
            return (list.Batches[0].Texture, list.Vertices[0].Region.Z);
        }
        var small = Shown();

        coin.Object.LocalScale = new(8);
        var large = Shown();
        Assert.True(large.Width > small.Width);
        coin.Object.LocalScale = Vector2.One;
        Assert.Equal(small, Shown());

        // Attaching counts as a new device even though it is the same object, so the pages have to
        // be made anew.
        App.Graphics.Attach(this, CacheFolder);
        Assert.NotEqual(small.Page, Shown().Page);
    }

    [Fact]
    public void The_art_cache_survives_damage_and_follows_a_changed_drawing()
    {
        uint CoinAfterRestart()
        {
            Boot();
            Put("icons/coin");
            return TexelAt(187, 333);
        }

        Assert.Equal(Red, CoinAfterRestart());
        var file = Assert.Single(Directory.GetFiles(CacheFolder));
        // Cut to ten bytes, the entry cannot supply the coin, so the red has to come from the art
        // again.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..10]);
        Assert.Equal(Red, CoinAfterRestart());

        // The id and size stay the same, so a cache entry matched by those alone would still give
        // red.
        WriteArt("icons/coin", 20, 20, """<rect width="20" height="20" fill="#00f"/>""");
        Assert.Equal(Blue, CoinAfterRestart());
    }

    [Fact]
    public void An_art_cache_over_its_budget_loses_what_was_used_least_recently()
    {
        Put("icons/coin");
        TexelAt(187, 333);
        var coin = Assert.Single(Directory.GetFiles(CacheFolder));
        // The old date makes the coin the first to go, unless drawing it after the restart renews
        // the file's time. The last assertion depends on that renewal.
        File.SetLastWriteTimeUtc(coin, new DateTime(2001, 1, 1));
        Boot();
        Put("icons/coin");
        TexelAt(187, 333);

        string LargeFile(int year)
        {
            var path = Path.Combine(CacheFolder, $"{year}");
            // 130 << 20 is 136,314,880 bytes. Two such files exceed the budget and one does not,
            // so only the older, 2002, is lost at the next Boot.
            using (var file = File.Create(path))
                file.SetLength(130 << 20);
            File.SetLastWriteTimeUtc(path, new DateTime(year, 1, 1));
            return path;
        }

        string[] files = [coin, LargeFile(2003), LargeFile(2002)];
        Boot();

        Assert.Equal([true, true, false], files.Select(File.Exists));
    }

    /// <summary>
    /// Window y runs down and screen y up. A window of 375 by 1067 has 400 to spare, 200 above and
    /// 200 below, so (375, 200) is the top right corner. 1280 by 720 scales by 720 / 667 and leaves
    /// about 437 at each side.
    /// </summary>
    [Theory]
    [InlineData(375, 667, 0, 0, 0, 667)]
    [InlineData(750, 1334, 750, 1334, 375, 0)]
    [InlineData(1280, 720, 437, 720, 0, 0)]
    [InlineData(375, 1067, 375, 200, 375, 667)]
    public void The_letterbox_maps_window_pixels_to_screen_units(
        int width,
        int height,
        int x,
        int y,
        float toX,
        float toY
    ) => Assert.Equal(new(toX, toY), new Letterbox(width, height).WindowToScreen(new(x, y)));

    [Fact]
    public void Particles_live_out_their_time_after_the_emitter_stops()
    {
        var emitter = Live()
            .Add(
                new ParticleEmitter
                {
                    Burst = 5,
                    Rate = 10,
                    Duration = 0.55f,
                }
            );

        // Fifty frames are 0.83 s, past the 0.55 s of emitting: the burst of 5 plus one particle
        // per 0.1 s up to 0.5 s makes 10.
        Step(50);
        Assert.Equal((10, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        Step(45);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Put("map");
        Put("icons/coin").Material = new Material();
        Live().Add(new ParticleEmitter());
        Live().Add(new TileMap()).SetTile(0, 0, Sprite.Named("panel"));
        var canvas = App.Scene.AddChild(new RectObject()).Add(new Canvas { IsOnScreen = true });
        canvas
            .Object.AddChild(new RectObject { Size = new(99) })
            .Add(new Label { Text = "9 <sprite name=coin> <b>left" });
        // These frames let one-time work, such as rasterising, finish before the count begins. The
        // count covers allocations on this thread only.
        Step(90);
        Draw();
        Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

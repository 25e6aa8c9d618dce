/*
 * Checks the graphics level chosen for a device and the arithmetic of curves, following, camera
 * framing and mesh shadows. The tests don't build on one another: each calls one routine with
 * small hand-made input and compares the numbers. The game field supplies the data folder and the
 * frames they run on.
 */
namespace Brindlecay.Tests;

public sealed class MotionAndCameraTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A width of 972 is nine tenths of 1080 and 864 is eight tenths; null means that no mode is
    /// requested.
    /// </summary>
    [Theory]
    [InlineData(4, 3000, 1080, 300, "GRAPHICS_HIGH", 972)]
    [InlineData(4, 3000, 1080, 200, "GRAPHICS_HIGH", null)]
    [InlineData(4, 1536, 1080, 300, "GRAPHICS_MEDIUM", 864)]
    [InlineData(2, 3000, 1080, 200, "GRAPHICS_LOW", 864)]
    [InlineData(4, 3000, 1023, 96, "GRAPHICS_LOW", null)]
    public void The_device_decides_the_graphics_level(
        int cores,
        int memory,
        int width,
        float dpi,
        string keyword,
        int? asked
    )
    {
        using var bare = new App(new AppOptions { DataFolder = game.DataFolder });
        bare.Graphics.Hardware = new(memory, cores, 1800, dpi);
        bare.Graphics.Letterbox = new(width, 4000);

        // Hardware and letterbox must be set before this call, which picks the level from them.
        GraphicsLevelManager.Instance.OnInit();

        Assert.True(bare.Graphics.Globals.IsKeywordEnabled(keyword));
        Assert.Equal(asked, bare.Graphics.RequestedMode?.Width);
    }

    [Fact]
    public void A_curve_bends_by_its_distance_from_the_origin()
    {
        Assert.Equal((new(10, 0), new(5, 0), new(5, 0)), TransformExtensions.GetWayPoints(new(0, 0), new(10, 0), 1));

        var (_, leaving, reaching) = TransformExtensions.GetWayPoints(new(0, 4), new(10, 4), 1);
        // Only the combined length of the two bends is compared: 8, twice the line's height of 4.
        Assert.Equal(8, new Vector2(leaving.Y - 4, reaching.Y - 4).Length(), 0.001);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_follower_arrives_exactly(float distortion)
    {
        var mover = new SceneObject { LocalPosition = new(-80, 30) };

        // The condition itself moves the object at each check and turns true on arrival.
        game.RunUntil(() => mover.FollowTargetFakeBezier(new Vector2(120, 200), 2, distortion), seconds: 5);

        Assert.Equal(new(120, 200), mover.Position);
    }

    [Fact]
    public void A_grid_of_objects_is_framed_whole()
    {
        var camera = new SceneObject().Add(new Camera());
        var grid = new CameraRenderObjects
        {
            OrthoCamera = camera.Object.Add(new CameraOrthoCalc()),
            RenderObjects = [new(), null, new(), new()],
            FrameBounds = new(10, 20),
            OffsetBetweenCells = 2,
            Columns = 3,
        };

        grid.RepositionObjects();

        // The null slot keeps its cell, so index 3 opens the second row of three columns. Rows lie
        // 20 + 2 / 2 = 21 apart, and columns 11.
        Assert.Equal(new(0, 21), grid.RenderObjects[3]!.LocalPosition);
        Assert.Equal(new(11, 10.5f), camera.Object.Position);
        // Three columns span 2 * 11 + 10 = 32, and the offset of 2 makes 34.
        Assert.Equal(34, camera.VisibleRect.Width, 0.001);
    }

    [Fact]
    public void A_shadow_goes_under_the_vertices_that_cast_it()
    {
        List<MeshVertex> mesh = [new(Vector2.Zero, default, Color.White), new(Vector2.One, default, Color.White)];
        var caster = mesh[1];

        BrindlecayShadow.ApplyShadow(mesh, Color.Black, 1, 2, 1, -1);

        // The vertex at (1, 1) shifted by (1, -1) gives (2, 0). The shadow must precede its caster
        // in the list to be drawn beneath it.
        Assert.Equal([new(new(2, 0), default, Color.Black), caster], mesh[1..]);
    }
}

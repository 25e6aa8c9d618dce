/*
 * Builds a map with tiled, sliced, mirrored and plain sprites, particles and a tile map, all
 * placed relative to one distant point by Put. A second camera draws part of the same map into a
 * texture, which an inset on the screen above shows. The caller gets the main camera and the
 * hidden spotlight back, to zoom in and to switch the spotlight on between pictures.
 */
namespace Brindlecay.Scenarios;

/// <summary>A small world far from the game's own, with every way of drawing on a map, and a camera on it.</summary>
public static class WorldGallery
{
    private const int PictureSide = 120;
    /// <summary>
    /// The tiled ground is 2000 wide around this point, so it spans 19,000 to 21,000 and stays
    /// clear of anything near the origin.
    /// </summary>
    private static readonly Vector2 Place = new(20_000, 0);

    public static SceneObject Build(out Camera camera, out Image spotlight)
    {
        var world = new SceneObject("World gallery") { LocalPosition = Place };
        camera = world.AddChild(new SceneObject("Camera")).Add(new Camera { OrthographicSize = 300 });

        // Sorting orders stack the layers: ripples at -2, the camp map at -1, and the card at 0.
        Put(world, 0, 0, Covering("effects/ripples", SpriteDrawMode.Tiled, new(2000), order: -2));
        Put(world, 0, 0, new SpriteRenderer { Sprite = Sprite.Named("maps/camp"), SortingOrder = -1 });
        Put(world, 0, 60, Covering("ui/card", SpriteDrawMode.Sliced, new(150, 70), order: 0));
        Put(world, -30, 60, new SpriteRenderer { Sprite = Sprite.Named("icons/wood") });
        Put(world, 30, 60, new SpriteRenderer { Sprite = Sprite.Named("icons/wood"), FlipX = true });
        Put(world, 0, -20, EffectGallery.Sparkles());
        var tiles = Put(world, -160, -160, new TileMap { CellSize = new(40) });
        tiles.SetTiles(0, 0, 4, [.. Enumerable.Repeat(Sprite.Named("icons/stone"), 7)]);

        // The camera below writes to this texture and the inset reads it, so both must hold the
        // same object.
        var picture = new RenderTexture(PixelSide, PixelSide);
        Put(
            world,
            0,
            40,
            new Camera
            {
                Target = picture,
                OrthographicSize = 100,
                Background = Theme.Sea,
            }
        );
        camera.Background = Theme.DeepSea;

        var inset = new RectObject("Inset").Add(new RawImage { Texture = picture }).Size(PictureSide);
        // Starts hidden so that the first picture shows the world unshaded.
        spotlight = Kit.Solid(Theme.Shade).Fill().Hidden();
        spotlight.Material = new Material("Quorvane/UIFadeCircles");
        spotlight.Material.SetVector("_Position1", new(0, -0.18f, 0, 1));
        world.AddChild(Kit.Screen("Over the world", 1000, inset.At(Anchor.TopRight, -10, -60), spotlight).Object);
        return world;
    }

    /// <summary>
    /// One texel for each screen pixel keeps the inset sharp: at 2 pixels per unit, 120 units need
    /// 240. The cast drops any fraction.
    /// </summary>
    private static int PixelSide => (int)(PictureSide * Screen.PixelsPerUnit);

    private static SpriteRenderer Covering(string sprite, SpriteDrawMode mode, Vector2 size, int order) =>
        new()
        {
            Sprite = Sprite.Named(sprite),
            DrawMode = mode,
            Size = size,
            SortingOrder = order,
        };

    /// <summary>
    /// The position is relative to the world object, so (30, 60) lands at (20,030, 60). The
    /// component is returned for callers that go on to set it up.
    /// </summary>
    private static T Put<T>(SceneObject world, float x, float y, T component)
        where T : Component => world.AddChild(new SceneObject { LocalPosition = new(x, y) }).Add(component);
}

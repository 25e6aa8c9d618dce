/*
 * Sets up an engine with SVG art and a shader list on disk, and acts as its graphics device so
 * that drawn output can be read back as numbers. The constructor writes the files and then calls
 * Boot, which starts an application and attaches this object. Uploads fill the textures
 * dictionary, Draw returns the draw list, and TexelAt combines the two. Calling Boot again
 * imitates a restart over the same folder and cache.
 */
namespace Brindlecay.Engine.Tests;

/// <summary>An application with a few plain sprites, drawing to a device that keeps its textures in memory.</summary>
public abstract class DrawingTest : EngineTest, IGraphicsDevice
{
    private readonly Dictionary<Texture, uint[]> textures = [];

    protected DrawingTest()
    {
        WriteArt("icons/coin", 20, 20, """<rect width="20" height="20" fill="#f00"/>""");
        WriteArt("panel", 30, 30, """<rect width="30" height="30"/>""", """data-border="10 10 10 10" """);
        WriteArt(
            "map",
            3000,
            3000,
            """<rect width="3000" height="3000" fill="#00f"/><rect width="1500" height="1500" fill="#0f0"/>"""
        );
        File.WriteAllText(
            Path.Combine(Folder, "shaders.yaml"),
            "- { shader: Sprite Effects, floats: { _Grey: 0 }, colorArrays: { _Ramp: 2 } }"
        );
        Boot();
    }

    protected string CacheFolder => Path.Combine(Folder, "cache");
    /// <summary>
    /// Counts texels, not bytes; a texture stops counting once the engine releases it.
    /// </summary>
    protected long PixelsHeld => textures.Values.Sum(pixels => (long)pixels.Length);

    void IGraphicsDevice.Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels)
    {
        // The array is made at the texture's full size, since an upload may cover only part of it;
        // texels not yet uploaded stay 0.
        if (!textures.TryGetValue(texture, out var held))
            textures[texture] = held = new uint[texture.Width * texture.Height];
        // Pixels come row by row, four bytes each. In an area 4 wide at (2, 3), i = 5 goes to
        // column 3 of row 4.
        for (var i = 0; i < area.Width * area.Height; i++)
            held[(area.Y + i / area.Width) * texture.Width + area.X + i % area.Width] = BitConverter.ToUInt32(
                pixels[(4 * i)..]
            );
    }

    void IGraphicsDevice.Release(Texture texture) => textures.Remove(texture);

    void IGraphicsDevice.Render(DrawList list) { }

    protected void Boot() => Start().Graphics.Attach(this, CacheFolder);

    protected void WriteArt(string id, int width, int height, string shapes, string attributes = "")
    {
        // An id such as icons/coin contains a folder, which must exist before the file is written.
        var path = Path.Combine(Folder, "art", id + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(
            path,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" {attributes}>{shapes}</svg>"""
        );
    }

    protected DrawList Draw()
    {
        App.Graphics.DrawComplete();
        return App.Graphics.ScreenList!;
    }

    protected SpriteRenderer Put(string sprite, float x = 0, SceneObject? parent = null) =>
        (parent ?? App.Scene)
            .AddChild(new SceneObject { LocalPosition = new(x, 0) })
            .Add(new SpriteRenderer { Sprite = Sprite.Named(sprite) });

    /// <summary>The texel, as 0xAABBGGRR, that the last upright quad over a pixel shows there.</summary>
    protected uint TexelAt(float x, float y)
    {
        var list = Draw();
        var found = 0u;
        // There is no early exit: a later quad covers an earlier one, so the last match wins, and
        // 0 means that none matched.
        foreach (var batch in list.Batches)
        {
            for (var i = batch.First; i < batch.First + batch.Count; i += 6)
            {
                // Six vertices make a quad, and the first and third are opposite corners.
                var (low, high) = (list.Vertices[i], list.Vertices[i + 2]);
                if (!new Rect(low.Position, high.Position).Contains(new(x, y)))
                    continue;
                var uv = Vector2.Lerp(
                    low.UV,
                    high.UV,
                    (new Vector2(x, y) - low.Position) / (high.Position - low.Position)
                );
                // Region holds offset and size as fractions of the texture: offset 0.25, size 0.5
                // and uv 0.5 on a width of 256 give texel 128.
                var texel =
                    (new Vector2(low.Region.X, low.Region.Y) + uv * new Vector2(low.Region.Z, low.Region.W))
                    * batch.Texture.Size;
                found = textures[batch.Texture][(int)texel.Y * batch.Texture.Width + (int)texel.X];
            }
        }
        return found;
    }
}

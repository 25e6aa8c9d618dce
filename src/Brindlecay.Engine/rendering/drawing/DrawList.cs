using System.Runtime.InteropServices;

namespace Brindlecay.Engine;

/// <summary>
/// One camera's picture as batches of triangles. Everything is added in the space of <see cref="Transform"/>, and
/// what cannot be seen is dropped. The list keeps its buffers, so drawing allocates nothing.
/// </summary>
public sealed partial class DrawList
{
    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly List<Vertex> vertices = new(4096);
    private readonly List<DrawBatch> batches = new(64);
    private readonly Stack<PixelRect> outerClips = new();
    private Matrix3x2 view;
    private Matrix3x2 toPixels;
    private PixelRect clip;
    private int maskDepth;
    private BatchRole role;

    internal DrawList(Atlas atlas, SpriteCache sprites, GlyphCache glyphs, ShaderGlobals globals)
    {
        this.atlas = atlas;
        this.sprites = sprites;
        Glyphs = glyphs;
        Globals = globals;
    }

    public Camera Camera { get; private set; } = null!;

    /// <summary>The pixels of the window, or of the camera's texture, that the picture fills.</summary>
    public PixelRect Viewport { get; private set; }

    public ShaderGlobals Globals { get; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>From the space of what is added next to the world.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            toPixels = value * view;
        }
    }

    /// <summary>The material of what is added next; none draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>The part of the current space that can be seen through the current clip.</summary>
    public Rect VisibleRect =>
        Matrix3x2.Invert(toPixels, out var toLocal) ? new Rect(clip.Min, clip.Max).Transform(toLocal) : default;

    internal GlyphCache Glyphs { get; }

    /// <summary>Pixels for each unit along the two axes of the current space.</summary>
    internal Vector2 PixelScale =>
        new(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    public bool IsVisible(Rect area) => clip.Overlaps(area.Transform(toPixels));

    /// <summary>Hides what is added outside the upright rectangle around <paramref name="area"/>, until popped.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(area.Transform(toPixels));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>
    /// Starts a shaped mask inside <paramref name="area"/>. What is added until <see cref="ApplyMask"/> is not seen:
    /// its opacity is the shape. What is added from then until <see cref="PopMask"/> shows through that shape.
    /// </summary>
    public void BeginMask(Rect area)
    {
        PushClip(area);
        if (!clip.IsEmpty)
            batches.Add(new(atlas.Blank(null).Texture, null, clip, maskDepth, BatchRole.ClearMask, vertices.Count, 0));
        role = BatchRole.ShapeMask;
    }

    public void ApplyMask()
    {
        role = BatchRole.Picture;
        maskDepth++;
    }

    public void PopMask()
    {
        maskDepth--;
        PopClip();
    }

    public void AddRect(Rect area, Color color)
    {
        if (Shows(area, color))
            AddQuad(Blank(), area, Whole, color);
    }

    /// <summary>Draws the part <paramref name="uv"/> of what a camera drew.</summary>
    public void AddTexture(RenderTexture texture, Rect area, Rect uv, Color color)
    {
        if (!texture.IsReleased && texture != Camera.Target && Shows(area, color))
            AddQuad(new(texture, new(0, 0, 1, 1)), area, uv, color);
    }

    /// <summary>Draws triangles, three vertices each, over a sprite or in flat colour.</summary>
    /// <param name="sprite">The picture that the UVs refer to.</param>
    /// <param name="size">About how large the whole sprite appears, which decides its resolution.</param>
    /// <param name="triangles">The mesh.</param>
    public void AddMesh(Sprite? sprite, Vector2 size, ReadOnlySpan<MeshVertex> triangles)
    {
        var picture = sprite is null ? Blank() : sprites.Get(sprite, Resolution(sprite, size));
        if (picture is not { } region || clip.IsEmpty)
            return;
        var target = Append(region.Texture, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (position, uv, color) = triangles[i];
            target[i] = new(Vector2.Transform(position, toPixels), uv, region.Placement, Vertex.Pack(color));
        }
    }

    /// <summary>
    /// Draws a sprite over an area as a grid of <paramref name="cells"/> by <paramref name="cells"/> quads, two
    /// triangles each and row by row from the lower left, as <see cref="AddMesh"/> would one cell at a time.
    /// </summary>
    internal void AddGrid(Sprite sprite, Rect area, int cells, Color color)
    {
        if (sprites.Get(sprite, Resolution(sprite, area.Size)) is not { } region || clip.IsEmpty)
            return;
        var packed = Vertex.Pack(color);
        var target = Append(region.Texture, 6 * cells * cells);
        for (int cell = 0, at = 0; cell < cells * cells; cell++, at += 6)
        {
            var (row, column) = Math.DivRem(cell, cells);
            target[at] = target[at + 3] = Corner(column, row);
            target[at + 1] = Corner(column + 1, row);
            target[at + 2] = target[at + 4] = Corner(column + 1, row + 1);
            target[at + 5] = Corner(column, row + 1);
        }

        Vertex Corner(int x, int y)
        {
            var uv = new Vector2(x, y) / cells;
            return new(Vector2.Transform(area.Min + area.Size * uv, toPixels), uv, region.Placement, packed);
        }
    }

    internal void Begin(Camera camera, PixelRect viewport)
    {
        vertices.Clear();
        batches.Clear();
        outerClips.Clear();
        Camera = camera;
        Viewport = viewport;
        view = camera.WorldToPixels(viewport.Size);
        clip = viewport with { X = 0, Y = 0 };
        (maskDepth, role) = (0, BatchRole.Picture);
        Transform = Matrix3x2.Identity;
        Material = null;
    }

    /// <summary>The nearest height that lies between two rows of pixels, where the space is upright.</summary>
    internal float SnapY(float y) =>
        toPixels.M12 == 0 && toPixels.M22 != 0
            ? (MathF.Round(y * toPixels.M22 + toPixels.M32) - toPixels.M32) / toPixels.M22
            : y;

    internal void AddQuad(TextureRegion region, Rect area, Rect uv, Color color)
    {
        var packed = Vertex.Pack(color);
        var corner = Vector2.Transform(area.Min, toPixels);
        var across = new Vector2(toPixels.M11, toPixels.M12) * area.Size.X;
        var up = new Vector2(toPixels.M21, toPixels.M22) * area.Size.Y;

        var quad = Append(region.Texture, 6);
        quad[0] = quad[3] = new(corner, uv.Min, region.Placement, packed);
        quad[1] = new(corner + across, new(uv.Max.X, uv.Min.Y), region.Placement, packed);
        quad[2] = quad[4] = new(corner + across + up, uv.Max, region.Placement, packed);
        quad[5] = new(corner + up, new(uv.Min.X, uv.Max.Y), region.Placement, packed);
    }

    internal static Rect Whole => new(Vector2.Zero, Vector2.One);

    // A shader may read the alpha as something other than opacity.
    private bool Shows(Rect area, Color color) => (color.A > 0 || Material is not null) && IsVisible(area);

    private TextureRegion Blank() => atlas.Blank(batches.Count > 0 ? batches[^1].Texture : null);

    private Span<Vertex> Append(Texture texture, int count)
    {
        var first = vertices.Count;
        if (batches.Count > 0 && Continues(batches[^1], texture))
            CollectionsMarshal.AsSpan(batches)[^1].Count += count;
        else
            batches.Add(new(texture, Material, clip, maskDepth, role, first, count));
        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    private bool Continues(in DrawBatch batch, Texture texture) =>
        batch.Texture == texture
        && batch.Clip == clip
        && batch.MaskDepth == maskDepth
        && batch.Role == role
        && Material.DrawAlike(batch.Material, Material, Globals);
}

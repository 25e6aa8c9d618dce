/*
 * Turns a DrawList into OpenGL calls. Render aims at the target, clears it, loads the vertices
 * once and walks the batches in order, except that outermost masks are drawn ahead of their turn.
 * For one batch, Draw picks the framebuffer, the program and the textures. Textures and programs
 * are created at first use and held in dictionaries. Masks live in scratch textures: a batch at a
 * depth n above 0 reads slot n, and a batch that makes a mask writes slot n + 1.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Brindlecay.Engine.Color;
using Shader = Brindlecay.Engine.Shader;

namespace Brindlecay.Desktop;

/// <summary>Renders the engine's draw lists with OpenGL, into the window or a camera's texture.</summary>
internal sealed partial class GlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// These units must match the order of ShaderSource.Samplers, because GlProgram gives each
    /// sampler its index there as its unit.
    /// </summary>
    private const int PictureUnit = 0;
    private const int MaskUnit = 1;
    private const int BackdropUnit = 2;
    private const uint Window = 0;

    private static readonly Color bars = Color.Hex(0x2b2a3d);

    private readonly Dictionary<Texture, GlTexture> textures = [];
    private readonly Dictionary<ProgramKey, GlProgram> programs = [];
    private readonly GlVertexBuffer vertices = new();
    /// <summary>
    /// The areas cleared for masks in the current call of DrawOuterMasks, none of which overlap.
    /// </summary>
    private readonly List<PixelRect> maskAreas = [];

    /// <summary>Textures that cover the view: at 0 the copy of what lies behind, then the masks by depth.</summary>
    private readonly Dictionary<int, GlTexture> scratch = [];

    public GlDevice()
    {
        // Raylib skips a mode that it believes is set, and it remembers that from an earlier window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // The fragment shaders put out colour already multiplied by alpha, which is what this mode
        // expects.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Mirrored sprites face away.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>The shaders that this device has drawn with, each once.</summary>
    public IEnumerable<Shader> ShadersDrawn =>
        programs.Where(each => each.Value.IsCompiled).Select(each => each.Key.Shader).OfType<Shader>().Distinct();

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels) => Find(texture).Write(area, pixels);

    public void Release(Texture texture)
    {
        if (textures.Remove(texture, out var held))
            held.Dispose();
    }

    public void Render(DrawList list)
    {
        var target = list.Camera.Target is { } texture ? Find(texture).Framebuffer : Window;
        var whole = list.Viewport with { X = 0, Y = 0 };
        // A viewport smaller than the window leaves borders. They are cleared while the scissor
        // test is still off, since it would limit the clear to a rectangle.
        if (target == Window && list.Viewport != new PixelRect(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))
        {
            Rlgl.EnableFramebuffer(Window);
            Clear(bars);
        }

        Rlgl.EnableScissorTest();
        Aim(target, list.Viewport, whole);
        // The scissor now equals the viewport, so this clear leaves the bars alone.
        Clear(list.Camera.Background);
        vertices.Load(list.Vertices);
        // Outer masks before this index are already drawn. If batches 0 and 3 clear masks in
        // separate areas, the call at 0 draws both masks and the loop then draws only the
        // pictures. If the areas overlap, the call returns 3, the pictures before 3 use the first
        // mask, and a new call starts at 3.
        var masksReadyUntil = 0;
        for (var i = 0; i < list.Batches.Length; i++)
        {
            if (!MakesOuterMask(list.Batches[i]))
                Draw(list.Batches[i], list, target);
            else if (i >= masksReadyUntil)
                masksReadyUntil = DrawOuterMasks(list, i, target);
        }
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values.Concat(scratch.Values))
            texture.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
        vertices.Dispose();
    }

    /// <summary>
    /// The clip is relative to the viewport, while OpenGL wants framebuffer coordinates: a clip at
    /// X 20 in a viewport at X 100 puts the scissor at 120.
    /// </summary>
    private static void Aim(uint framebuffer, PixelRect viewport, PixelRect clip)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.Scissor(viewport.X + clip.X, viewport.Y + clip.Y, clip.Width, clip.Height);
    }

    private static void Clear(Color color)
    {
        // The target holds premultiplied colour, so red, green and blue are scaled by alpha as
        // well as by 255.
        var bytes = color.WithAlpha(1) * (color.A * 255);
        Rlgl.ClearColor((byte)(bytes.R + 0.5f), (byte)(bytes.G + 0.5f), (byte)(bytes.B + 0.5f), (byte)bytes.A);
        Rlgl.ClearScreenBuffers();
    }

    private static bool MakesOuterMask(in DrawBatch batch) => batch is { MaskDepth: 0, Role: not BatchRole.Picture };

    /// <summary>
    /// Each change of framebuffer stalls the drawing, so masks are made ahead and together, as far as the first that
    /// would overwrite another. Returns the batch at which it stopped.
    /// </summary>
    private int DrawOuterMasks(DrawList list, int first, uint target)
    {
        maskAreas.Clear();
        for (var i = first; i < list.Batches.Length; i++)
        {
            var batch = list.Batches[i];
            if (!MakesOuterMask(batch))
                continue;
            // Only a clear claims an area, as the shapes after it draw into the area it cleared.
            // The first claim cannot fail because the list is empty, so a call gets past its first
            // batch and Render always moves on.
            if (batch.Role == BatchRole.ClearMask && !ClaimMaskArea(batch.Clip))
                return i;
            Draw(batch, list, target);
        }
        return list.Batches.Length;
    }

    /// <summary>
    /// Records the area only if it overlaps none of those taken; a refusal leaves the list as it
    /// was.
    /// </summary>
    private bool ClaimMaskArea(PixelRect area)
    {
        foreach (var taken in maskAreas)
        {
            if (taken.Overlaps(new Rect(area.Min, area.Max)))
                return false;
        }
        maskAreas.Add(area);
        return true;
    }

    private void Draw(in DrawBatch batch, DrawList list, uint target)
    {
        var view = list.Viewport;
        // The copy comes before Aim because it binds framebuffers and moves the viewport and
        // scissor itself.
        if (batch.Material?.Shader.ReadsBehind == true)
            CopyBackdrop(target, view);
        if (batch.Role == BatchRole.Picture)
            Aim(target, view, batch.Clip);
        else
            Aim(Scratch(batch.MaskDepth + 1, view).Framebuffer, view with { X = 0, Y = 0 }, batch.Clip);
        // The scissor that Aim has just set confines the clear to the batch's clip, so masks
        // elsewhere in the same texture survive.
        if (batch.Role == BatchRole.ClearMask)
        {
            Clear(Color.Clear);
            return;
        }

        var keywords = batch.Material?.ResolveKeywords(list.Globals) ?? 0;
        var key = new ProgramKey(batch.Material?.Shader, keywords, batch.MaskDepth > 0);
        // A variant is compiled when it is first drawn. One that fails stays in the dictionary, so
        // it is neither compiled nor reported again, and its batches are skipped.
        var program = CollectionsMarshal.GetValueRefOrAddDefault(programs, key, out _) ??= new(key);
        if (!program.IsCompiled)
            return;
        program.Use(batch.Material, list.Globals, view.Size);
        if (key.IsMasked)
            Scratch(batch.MaskDepth, view).Bind(MaskUnit);
        // The picture is bound last, since Scratch and Find may create a texture, which disturbs
        // the binding of unit 0.
        Find(batch.Texture).Bind(PictureUnit);
        Rlgl.DrawVertexArray(batch.First, batch.Count);
    }

    private void CopyBackdrop(uint target, PixelRect view)
    {
        const uint readFramebuffer = 0x8CA8;
        const int colorBuffer = 0x4000;

        var copy = Scratch(0, view);
        var whole = view with { X = 0, Y = 0 };
        // Aim binds the copy for both reading and writing, and the next line redirects only the
        // reading to the target. It also opens the scissor to the whole view, because a blit is
        // clipped by it.
        Aim(copy.Framebuffer, whole, whole);
        Rlgl.BindFramebuffer(readFramebuffer, target);
        Blit(view.X, view.Y, view.X + view.Width, view.Y + view.Height, 0, 0, view.Width, view.Height, colorBuffer);
        copy.Bind(BackdropUnit);
    }

    private GlTexture Find(Texture texture) =>
        CollectionsMarshal.GetValueRefOrAddDefault(textures, texture, out _) ??= new(texture.Width, texture.Height);

    /// <summary>
    /// Each side only grows: 800 by 600 held and a view of 600 by 900 give 800 by 900. What the old
    /// texture held is lost. A larger texture does no harm, as drawing and fetching both count
    /// pixels from its origin.
    /// </summary>
    private GlTexture Scratch(int slot, PixelRect view)
    {
        if (scratch.TryGetValue(slot, out var held) && held.Width >= view.Width && held.Height >= view.Height)
            return held;
        held?.Dispose();
        return scratch[slot] = new(Math.Max(view.Width, held?.Width ?? 0), Math.Max(view.Height, held?.Height ?? 0));
    }

    // The binding declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        int buffers
    );
}

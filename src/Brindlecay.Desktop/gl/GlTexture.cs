/*
 * Owns one OpenGL texture and, once something asks for it, a framebuffer that draws into that
 * texture. The size is fixed at construction, so a different size needs a new object.
 */
using Raylib_cs;

namespace Brindlecay.Desktop;

/// <summary>An RGBA texture, which gets a framebuffer if it is ever drawn into.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;
    private uint framebuffer;

    public GlTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        // Null reserves the storage without filling it. There is a single mipmap level, which is
        // why the filters below are plain linear ones.
        id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // Clamping keeps filtering at one edge from mixing in texels of the opposite edge.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Created at the first read and then kept, so textures that are only sampled never get one.
    /// </summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer != 0)
                return framebuffer;
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(
                framebuffer,
                id,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            return framebuffer;
        }
    }

    /// <summary>
    /// The area is in texels. OpenGL is not told the length of the data, so it must hold width ×
    /// height × 4 bytes: 1024 for 16 by 16.
    /// </summary>
    public void Write(PixelRect area, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
            Rlgl.UpdateTexture(id, area.X, area.Y, area.Width, area.Height, Format, first);
    }

    public void Bind(int unit)
    {
        // Slot 0 is made active again afterwards, because later texture calls act on the active
        // slot and would otherwise replace what was bound here.
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        // The framebuffer only refers to the texture, so each is unloaded on its own.
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(id);
    }
}

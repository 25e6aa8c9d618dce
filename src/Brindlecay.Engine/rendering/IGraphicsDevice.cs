namespace Brindlecay.Engine;

/// <summary>What a host with a window gives the engine to draw with. All calls come on the main thread.</summary>
public interface IGraphicsDevice
{
    /// <summary>Writes premultiplied RGBA rows into a texture, creating the texture on first use.</summary>
    void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels);

    /// <summary>Frees what the device holds for a texture, if anything.</summary>
    void Release(Texture texture);

    /// <summary>Draws one camera's picture.</summary>
    void Render(DrawList list);
}

namespace Brindlecay.Engine;

/// <summary>A block of premultiplied pixels that lives on the graphics device.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the pixels are gone for good.</summary>
    public bool IsReleased { get; private protected set; }
}

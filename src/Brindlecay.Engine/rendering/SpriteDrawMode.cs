namespace Brindlecay.Engine;

/// <summary>How a <see cref="SpriteRenderer"/> covers its area.</summary>
public enum SpriteDrawMode
{
    /// <summary>Once, at the sprite's own size.</summary>
    Simple,

    /// <summary>Stretched to a given size, with its borders kept.</summary>
    Sliced,

    /// <summary>Repeated over a given size.</summary>
    Tiled,
}

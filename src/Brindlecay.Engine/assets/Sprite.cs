namespace Brindlecay.Engine;

/// <summary>
/// A picture: one SVG file below <c>art/</c>, whose path without the ending is its id. One unit of its view box is
/// one world unit.
/// </summary>
public sealed class Sprite : Asset
{
    /// <summary>The SVG file.</summary>
    public required string Path { get; init; }

    /// <summary>The size of the whole drawing, with all its frames.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The point that sits at the object's position, from (0, 0) lower left to (1, 1). From <c>data-pivot</c>.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that nine-slicing keeps: left, bottom, right, top. From <c>data-border</c>.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The frames across, if the drawing is a sheet. From <c>data-frames</c>.</summary>
    public int Columns { get; init; } = 1;

    public int Rows { get; init; } = 1;

    /// <summary>What the art cache that last drew the sprite keeps of it, so that drawing finds it without a search.</summary>
    internal object? DrawnBy { get; set; }

    public static Sprite Named(string id) => Assets.Get<Sprite>(id);
}

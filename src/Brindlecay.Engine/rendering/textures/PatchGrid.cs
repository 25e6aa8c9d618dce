namespace Brindlecay.Engine;

/// <summary>A sprite at one level, cut into square patches that are counted from its lower left.</summary>
internal readonly record struct PatchGrid(int Level, int Width, int Height)
{
    private const int PatchSize = Atlas.PatchSide - 2 * Raster.Margin;

    public int Columns => (Width + PatchSize - 1) / PatchSize;
    public int Rows => (Height + PatchSize - 1) / PatchSize;
    public Vector2 PatchUV => new((float)PatchSize / Width, (float)PatchSize / Height);
    public PixelRect Whole => new(0, 0, Width, Height);

    public static PatchGrid Of(Sprite sprite, int level)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * RasterLevel.Scale(level)), Vector2.One);
        return new(level, (int)size.X, (int)size.Y);
    }

    /// <summary>The columns and rows that a part of the sprite touches.</summary>
    public PixelRect CellsOver(Rect uv)
    {
        if (uv.IsEmpty)
            return default;
        var first = Vector2.Round(uv.Min / PatchUV, MidpointRounding.ToNegativeInfinity);
        var end = Vector2.Round(uv.Max / PatchUV, MidpointRounding.ToPositiveInfinity);
        return new PixelRect(0, 0, Columns, Rows).Intersect(new Rect(first, end));
    }

    public PixelRect Patch(int x, int y) =>
        new(
            x * PatchSize,
            y * PatchSize,
            Math.Min(PatchSize, Width - x * PatchSize),
            Math.Min(PatchSize, Height - y * PatchSize)
        );
}

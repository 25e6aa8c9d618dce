namespace Brindlecay.Engine;

/// <summary>A sprite at one level, cut into square patches that are counted from its lower left.</summary>
internal readonly record struct PatchGrid(int Level, int Width, int Height)
{
    private const int PatchSize = 512;

    public int Columns => (Width + PatchSize - 1) / PatchSize;
    public int Rows => (Height + PatchSize - 1) / PatchSize;
    public Vector2 PatchUV => new((float)PatchSize / Width, (float)PatchSize / Height);
    public PixelRect Whole => new(0, 0, Width, Height);

    public static PatchGrid Of(Sprite sprite, int level)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * RasterLevel.Scale(level)), Vector2.One);
        return new(level, (int)size.X, (int)size.Y);
    }

    public PixelRect Patch(int x, int y) =>
        new(
            x * PatchSize,
            y * PatchSize,
            Math.Min(PatchSize, Width - x * PatchSize),
            Math.Min(PatchSize, Height - y * PatchSize)
        );
}

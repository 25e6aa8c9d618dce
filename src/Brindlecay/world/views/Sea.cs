namespace Brindlecay.View;

/// <summary>
/// The wavelets of an endless sea, each rising, drifting and sinking in its own time. The water itself is the camera's
/// background, which costs nothing to draw.
/// </summary>
public sealed class Sea : Renderer
{
    private const float Drift = 16;
    private const float Seconds = 5;
    private static readonly Vector2 Spacing = new(74, 56);
    private static readonly Color Water = Color.Lerp(Theme.DeepSea, Theme.Sea, 0.55f);

    [Wired("map/wavelet")]
    private readonly Sprite wavelet = null!;

    public Sea() => SortingLayer = SortingLayer.Background;

    /// <summary>The colour behind a world's maps.</summary>
    public static Color BackgroundOf(World world) => world.HasOcean ? Water : Theme.Ink;

    public override void Draw(DrawList list)
    {
        var cells = list.VisibleRect.Expand(wavelet.Size.X + Drift);
        for (var y = Numeric.FloorToInt(cells.Min.Y / Spacing.Y); y * Spacing.Y < cells.Max.Y; y++)
        {
            for (var x = Numeric.FloorToInt(cells.Min.X / Spacing.X); x * Spacing.X < cells.Max.X; x++)
                DrawWavelet(list, x, y);
        }
    }

    /// <summary>A number from 0 to 1 that a cell always has.</summary>
    private static float Scatter(int x, int y, int salt)
    {
        var hash = unchecked((uint)(x * 73856093 ^ y * 19349663 ^ salt * 83492791) * 2654435761);
        return (hash >> 16) / (float)ushort.MaxValue;
    }

    private void DrawWavelet(DrawList list, int x, int y)
    {
        var age = (Time.Now / Seconds + Scatter(x, y, 1)) % 1;
        var swell = MathF.Sin(age * MathF.PI);
        var home = new Vector2(x + 0.7f * Scatter(x, y, 2), y + 0.7f * Scatter(x, y, 3)) * Spacing;
        var size = wavelet.Size * (0.6f + 0.4f * Scatter(x, y, 4));
        var area = Rect.FromCenter(home + new Vector2(Drift * age, 3 * swell), size);
        list.AddSprite(wavelet, area, Color.White.WithAlpha(0.6f * swell * swell));
    }
}

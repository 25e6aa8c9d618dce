namespace Brindlecay.Engine;

/// <summary>
/// Pictures are rasterised at scales half an octave apart, so that a few serve every zoom, and each is shown at
/// between its full size and half of it, which bilinear filtering does cleanly.
/// </summary>
internal static class RasterLevel
{
    public const int Lowest = -8;

    /// <summary>Stretching a picture by less than this goes unseen.</summary>
    private const float Tolerance = 0.95f;

    /// <summary>The lowest level with at least <paramref name="scale"/> pixels to the unit.</summary>
    public static int For(float scale) => (int)MathF.Max(Lowest, MathF.Ceiling(2 * MathF.Log2(scale * Tolerance)));

    public static float Scale(int level) => MathF.Pow(2, level / 2f);
}

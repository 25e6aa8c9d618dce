using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlecay.Engine;

/// <summary>
/// Premultiplied RGBA rows from the top, of which the outermost pixels are a margin that keeps filtering from
/// reaching a neighbour in the atlas.
/// </summary>
internal sealed record Raster(int Width, int Height, byte[] Pixels)
{
    public const int Margin = 1;
    private const int BytesPerPixel = 4;

    /// <summary>A clear raster around a picture of the given size.</summary>
    public static Raster Around(int width, int height)
    {
        (width, height) = (width + 2 * Margin, height + 2 * Margin);
        return new(width, height, new byte[width * height * BytesPerPixel]);
    }

    /// <summary>Paints on the pixels, with the origin at the upper left of the picture.</summary>
    public unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (byte* pixels = Pixels)
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Translate(Margin, Margin);
            paint(surface.Canvas);
        }
    }

    /// <summary>Repeats the picture's edge into the margin, so that pictures laid side by side show no seam.</summary>
    public void ExtendEdges()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = 0; y < Height; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels.Slice((Height - 2) * Width, Width).CopyTo(pixels[^Width..]);
    }
}

using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlecay.Engine;

/// <summary>
/// Premultiplied RGBA rows from the top, of which the outermost pixels are a margin that keeps filtering from
/// reaching a neighbour in the atlas. Its pixels are lent from a pool, and go back to it when it is disposed: a
/// raster lives only until it is uploaded, and buffers that each went to the collector would pile up on the large
/// object heap for as long as a full collection is not due.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int Margin = 1;
    private const int BytesPerPixel = 4;

    /// <summary>
    /// About as many as the workers have in hand at once, each up to a map's patch; what is larger or more is left to
    /// the collector, so that the pool itself stays small.
    /// </summary>
    private static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create(
        maxArrayLength: Atlas.PatchSide * Atlas.PatchSide * BytesPerPixel,
        maxArraysPerBucket: 4
    );

    private byte[]? lent;

    private Raster(int width, int height)
    {
        (Width, Height) = (width, height);
        lent = Pool.Rent(width * height * BytesPerPixel);
        Pixels.Clear();
    }

    public int Width { get; }
    public int Height { get; }

    public Span<byte> Pixels =>
        (lent ?? throw new ObjectDisposedException(nameof(Raster))).AsSpan(0, Width * Height * BytesPerPixel);

    /// <summary>A clear raster around a picture of the given size.</summary>
    public static Raster Around(int width, int height) => new(width + 2 * Margin, height + 2 * Margin);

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
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (var y = 0; y < Height; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels.Slice((Height - 2) * Width, Width).CopyTo(pixels[^Width..]);
    }

    public void Dispose()
    {
        if (lent is not null)
            Pool.Return(lent);
        lent = null;
    }
}

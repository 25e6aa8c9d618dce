using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Brindlecay.Engine;

/// <summary>Turns SVG into pixels. Safe on any thread.</summary>
internal static class SvgRasterizer
{
    /// <summary>
    /// The drawings that workers have in hand, by content. The patches of a large sprite are asked for together, and
    /// each would otherwise parse the whole drawing again, which is most of what a cold start allocates.
    /// </summary>
    private static readonly Dictionary<string, Drawing> inHand = [];

    /// <summary>Draws the part <paramref name="area"/>, counted from the lower left, of the picture at a size.</summary>
    public static Raster Draw(byte[] source, PatchGrid size, PixelRect area)
    {
        var drawing = Take(source);
        try
        {
            var picture = drawing.Picture;
            var raster = Raster.Around(area.Width, area.Height);
            raster.Paint(canvas =>
            {
                canvas.Translate(-area.X, area.Y + area.Height - size.Height);
                canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            });
            raster.ExtendEdges();
            return raster;
        }
        finally
        {
            Give(drawing);
        }
    }

    private static Drawing Take(byte[] source)
    {
        var key = Convert.ToHexString(SHA256.HashData(source));
        lock (inHand)
        {
            if (!inHand.TryGetValue(key, out var drawing))
                inHand[key] = drawing = new Drawing(key, source);
            drawing.Users++;
            return drawing;
        }
    }

    private static void Give(Drawing drawing)
    {
        lock (inHand)
        {
            if (--drawing.Users > 0)
                return;
            inHand.Remove(drawing.Key);
        }
        drawing.Dispose();
    }

    /// <summary>A parsed drawing, which the first of its users parses while the others wait. Its picture is immutable.</summary>
    private sealed class Drawing(string key, byte[] source) : IDisposable
    {
        private readonly Lazy<SKSvg> svg = new(() => Parse(source));

        public string Key => key;

        /// <summary>Changed under the lock of <see cref="inHand"/>.</summary>
        public int Users { get; set; }

        public SKPicture Picture => svg.Value.Picture!;

        public void Dispose()
        {
            if (svg.IsValueCreated)
                svg.Value.Dispose();
        }

        /// <exception cref="InvalidDataException">The drawing library read nothing it could draw, as it says no more.</exception>
        private static SKSvg Parse(byte[] source)
        {
            var svg = new SKSvg();
            try
            {
                if (svg.Load(new MemoryStream(source)) is { CullRect: { Width: > 0, Height: > 0 } })
                    return svg;
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // The library fails in its own terms on what it cannot read; the author is told so in the game's.
                svg.Dispose();
                throw new InvalidDataException("the drawing library cannot read it", error);
            }
            svg.Dispose();
            throw new InvalidDataException("the drawing library finds nothing to draw in it");
        }
    }
}

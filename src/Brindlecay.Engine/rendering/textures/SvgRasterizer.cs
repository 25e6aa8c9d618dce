using Svg.Skia;

namespace Brindlecay.Engine;

/// <summary>Turns SVG into pixels. Safe on any thread.</summary>
internal static class SvgRasterizer
{
    /// <summary>Draws the part <paramref name="area"/>, counted from the lower left, of the picture at a size.</summary>
    public static Raster Draw(byte[] source, PatchGrid size, PixelRect area)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(new MemoryStream(source)) ?? throw new InvalidDataException("It is not an SVG drawing.");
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
}

using SkiaSharp;

namespace Brindlecay.Engine;

/// <summary>Rasterises letters and their outlines into the atlas, in white, as they are first drawn at each size.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>Below this size in pixels, letters are rasterised a level finer, which keeps thin stems even.</summary>
    private const float SmallSize = 48;
    private const float LargestSize = 256;
    private const float OutlineSteps = 100;

    private readonly Dictionary<Key, Image> images = [];

    /// <summary>Draws a letter, or with a <paramref name="reach"/> (a share of the size) its outline.</summary>
    public void Draw(DrawList list, Font font, ushort id, Vector2 pen, float size, float reach, Color color)
    {
        var pixels = MathF.Min(size * list.PixelScale.Y, LargestSize);
        if (pixels < 1)
            return;
        var level = RasterLevel.For(pixels) + (pixels < SmallSize ? 1 : 0);
        var key = new Key(font, id, level, (int)MathF.Round(reach * OutlineSteps));
        if (!images.TryGetValue(key, out var image) || !atlas.Use(image.Region))
            images[key] = image = Rasterise(key);

        var area = new Rect(pen + image.Bounds.Min * size, pen + image.Bounds.Max * size);
        list.AddQuad(image.Region, area, DrawList.Whole, color);
    }

    private Image Rasterise(Key key)
    {
        var size = RasterLevel.Scale(key.Level);
        var reach = key.Outline / OutlineSteps * size;
        using var font = new SKFont(key.Font.Typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id) ?? new SKPath();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = reach > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * reach,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // A clear pixel all round lets the letter's edge fade out inside its quad.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach + 1, reach + 1), outwards: true);
        using var raster = Raster.Around(box.Width, box.Height);
        raster.Paint(canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        var bounds = new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size);
        return new(atlas.Add(raster), bounds);
    }

    private readonly record struct Key(Font Font, ushort Id, int Level, int Outline);

    /// <summary>The bounds are around the pen, for a size of 1.</summary>
    private readonly record struct Image(TextureRegion Region, Rect Bounds);
}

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
        if (KeyFor(list, new(font, id, size, reach)) is not { } key)
            return;
        if (!TryFind(key, out var image))
            images[key] = image = Rasterise(key);

        var area = new Rect(pen + image.Bounds.Min * size, pen + image.Bounds.Max * size);
        list.AddQuad(image.Region, area, DrawList.Whole, color);
    }

    /// <summary>
    /// Rasterises side by side the letters that are not in the atlas yet, and adds them to it in the order given, as
    /// drawing them one after another would have. A text's first frame then waits for the slowest letter only.
    /// </summary>
    public void Prepare(DrawList list, List<Letter> letters)
    {
        List<Key> missing = [];
        HashSet<Key> seen = [];
        foreach (var letter in letters)
        {
            if (KeyFor(list, letter) is { } key && !TryFind(key, out _) && seen.Add(key))
                missing.Add(key);
        }
        if (missing.Count < 2)
            return;

        var painted = new (Raster Raster, Rect Bounds)[missing.Count];
        Parallel.For(0, missing.Count, i => painted[i] = Paint(missing[i]));
        for (var i = 0; i < missing.Count; i++)
        {
            using var raster = painted[i].Raster;
            images[missing[i]] = new(atlas.Add(raster), painted[i].Bounds);
        }
    }

    private static Key? KeyFor(DrawList list, Letter letter)
    {
        var pixels = MathF.Min(letter.Size * list.PixelScale.Y, LargestSize);
        if (pixels < 1)
            return null;
        var level = RasterLevel.For(pixels) + (pixels < SmallSize ? 1 : 0);
        return new Key(letter.Font, letter.Id, level, (int)MathF.Round(letter.Reach * OutlineSteps));
    }

    private bool TryFind(Key key, out Image image) => images.TryGetValue(key, out image) && atlas.Use(image.Region);

    private Image Rasterise(Key key)
    {
        var (raster, bounds) = Paint(key);
        using (raster)
            return new(atlas.Add(raster), bounds);
    }

    private static (Raster Raster, Rect Bounds) Paint(Key key)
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
        var raster = Raster.Around(box.Width, box.Height);
        raster.Paint(canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        var bounds = new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size);
        return (raster, bounds);
    }

    /// <summary>A letter as a text draws it: its size, and for an outline its reach as a share of the size.</summary>
    public readonly record struct Letter(Font Font, ushort Id, float Size, float Reach);

    private readonly record struct Key(Font Font, ushort Id, int Level, int Outline);

    /// <summary>The bounds are around the pen, for a size of 1.</summary>
    private readonly record struct Image(TextureRegion Region, Rect Bounds);
}

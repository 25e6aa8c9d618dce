namespace Brindlecay.Engine;

public sealed partial class DrawList
{
    /// <summary>Stretches a sprite over an area.</summary>
    public void AddSprite(Sprite sprite, Rect area, Color color) => AddSprite(sprite, area, Whole, color);

    /// <summary>Stretches the part <paramref name="uv"/> of a sprite (0 to 1, from the lower left) over an area.</summary>
    public void AddSprite(Sprite sprite, Rect area, Rect uv, Color color)
    {
        if (uv.Size.X == 0 || uv.Size.Y == 0 || !Shows(area, color))
            return;
        var resolution = Resolution(sprite, area.Size / uv.Size);
        // A shader may look anywhere in its picture, so it must have the picture in one piece.
        if (Material is null && SpriteCache.NeedsPatches(sprite, resolution))
            AddPatches(sprite, resolution, area, uv, color);
        else if (sprites.Get(sprite, resolution) is { } region)
            AddQuad(region, area, uv, color);
    }

    /// <summary>Stretches the middle of a sprite over an area, keeping its borders unless the area is too small.</summary>
    public void AddSliced(Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);
        if (near + far == Vector2.Zero)
        {
            AddSprite(sprite, area, color);
            return;
        }
        if (area.Size.X <= 0 || area.Size.Y <= 0 || !Shows(area, color))
            return;
        if (sprites.Get(sprite, Resolution(sprite, sprite.Size * borderScale)) is not { } region)
            return;

        var fit = Vector2.Min(new(borderScale), area.Size / (near + far));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + near * fit, area.Max - far * fit, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = Slice(at, x, y);
                if (slice.Size.X > 0 && slice.Size.Y > 0)
                    AddQuad(region, slice, Slice(uv, x, y), color);
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Repeats a sprite over an area from its lower left corner, cutting the last row and column.</summary>
    public void AddTiled(Sprite sprite, Rect area, Color color, float tileScale = 1)
    {
        if (!Shows(area, color))
            return;
        var tile = sprite.Size * tileScale;
        var seen = VisibleRect;
        var first = Floor((Vector2.Max(seen.Min, area.Min) - area.Min) / tile);
        var end = (Vector2.Min(seen.Max, area.Max) - area.Min) / tile;
        for (var y = first.Y; y < end.Y; y++)
        {
            for (var x = first.X; x < end.X; x++)
            {
                var min = area.Min + new Vector2(x, y) * tile;
                var max = Vector2.Min(min + tile, area.Max);
                AddSprite(sprite, new Rect(min, max), new Rect(Vector2.Zero, (max - min) / tile), color);
            }
        }
    }

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    /// <summary>The pixels for each sprite unit that it takes to show the sprite at a size.</summary>
    private float Resolution(Sprite sprite, Vector2 size)
    {
        var scale = Vector2.Abs(size) / sprite.Size * PixelScale * (Material?.Magnification ?? Vector2.One);
        return MathF.Max(scale.X, scale.Y);
    }

    /// <summary>Draws the patches of a large sprite that are in view, and asks for those about to be.</summary>
    private void AddPatches(Sprite sprite, float resolution, Rect area, Rect uv, Color color)
    {
        var unitsPerUV = area.Size / uv.Size;
        var toLocal = Matrix3x2.CreateScale(unitsPerUV) * Matrix3x2.CreateTranslation(area.Min - uv.Min * unitsPerUV);
        if (!Matrix3x2.Invert(toLocal, out var toUV))
            return;

        var shown = uv.Transform(Matrix3x2.Identity).Intersect(Whole);
        var seen = VisibleRect.Transform(toUV).Intersect(shown);
        var grid = sprites.PreparePatches(sprite, resolution, seen);
        var cells = grid.CellsOver(seen);
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        {
            for (var x = cells.X; x < cells.X + cells.Width; x++)
            {
                var part = new Rect(new Vector2(x, y) * grid.PatchUV, new Vector2(x + 1, y + 1) * grid.PatchUV);
                part = part.Intersect(shown);
                var place = new Rect(Vector2.Transform(part.Min, toLocal), Vector2.Transform(part.Max, toLocal));
                if (sprites.GetPatch(sprite, grid, x, y) is { } region)
                    AddQuad(region, place, part, color);
            }
        }
    }
}

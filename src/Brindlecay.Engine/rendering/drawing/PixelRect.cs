namespace Brindlecay.Engine;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The part of this rectangle inside <paramref name="area"/>, to the nearest pixel.</summary>
    public PixelRect Intersect(Rect area)
    {
        var min = Vector2.Round(Vector2.Clamp(area.Min, Min, Max));
        var max = Vector2.Round(Vector2.Clamp(area.Max, min, Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public bool Overlaps(Rect area) =>
        !IsEmpty && area.Max.X > X && area.Min.X < X + Width && area.Max.Y > Y && area.Min.Y < Y + Height;
}

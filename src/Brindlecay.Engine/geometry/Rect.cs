/*
 * Keeps a rectangle as two corners and returns each change as a new value. Nothing forces Min
 * below Max; crossed corners count as empty, which is how Intersect reports that nothing is
 * shared.
 */
namespace Brindlecay.Engine;

/// <summary>An upright rectangle, from its lower left corner to its upper right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains, so rectangles that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Union(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>
    /// For rectangles that are apart, such as x from 0 to 2 and from 5 to 6, Min.X is 5 and Max.X
    /// is 2, so IsEmpty holds.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Expand(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Offset(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Adds the furthest reach of both half axes, without translation. A 4 by 2 rectangle
        // turned by 90 degrees has extent (1, 2) and comes out 2 by 4.
        var extent =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return FromCenter(Vector2.Transform(Center, matrix), extent * 2);
    }
}

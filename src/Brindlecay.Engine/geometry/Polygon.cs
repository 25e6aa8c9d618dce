/*
 * Tests whether a point is inside an outline and finds the nearest point on it. Both queries pair
 * each corner with the one before it, starting from the last, so the closing edge needs no
 * repeated corner.
 */
namespace Brindlecay.Engine;

/// <summary>Queries on a closed outline of any winding. None of them allocates.</summary>
public static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[previous], outline[i]);
            // Counts the edges crossed by a ray towards positive X; an odd count means inside. An
            // edge passes the first test only when its ends differ in Y, so the division is never
            // by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The point on the outline nearest to <paramref name="point"/>; the point itself with no outline.</summary>
    public static Vector2 NearestOnOutline(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var nearest = point;
        var least = float.PositiveInfinity;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var candidate = NearestOnSegment(outline[previous], outline[i], point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    private static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var length = Vector2.DistanceSquared(a, b);
        // The length is squared, so the quotient is the position along the segment: a (0, 0), b
        // (4, 0) and point (1, 3) give 4 / 16 = 0.25, hence (1, 0).
        return length == 0 ? a : Vector2.Lerp(a, b, Numeric.Clamp01(Vector2.Dot(point - a, b - a) / length));
    }
}

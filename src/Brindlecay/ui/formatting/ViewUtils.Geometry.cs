using System.Runtime.InteropServices;

namespace Brindlecay;

public static partial class ViewUtils
{
    /// <summary>The even-odd test. Fewer than three points contain nothing.</summary>
    public static bool PolygonContains(List<Vector2>? points, Vector2 point) =>
        points is { Count: >= 3 } && Polygon.Contains(CollectionsMarshal.AsSpan(points), point);

    /// <inheritdoc cref="PolygonContains"/>
    public static bool FasterPolygonContains(List<Vector2>? points, Vector2 point) => PolygonContains(points, point);

    /// <summary>
    /// The hull, anticlockwise from its leftmost point and without points in a line. The list given is sorted on the way.
    /// </summary>
    public static List<Vector2> ConvexHull(List<Vector2> P)
    {
        if (P.Count < 2)
            return [];
        P.Sort(static (a, b) => Numeric.Approximately(a.X, b.X) ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        return [.. Chain(P), .. Chain(Enumerable.Reverse(P))];

        static List<Vector2> Chain(IEnumerable<Vector2> points)
        {
            var chain = new List<Vector2>();
            foreach (var point in points)
            {
                while (chain.Count >= 2 && Cross(chain[^2], chain[^1], point) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            return chain[..^1];
        }
    }

    /// <summary>Positive when going from O by way of A to B turns left.</summary>
    public static float Cross(Vector2 O, Vector2 A, Vector2 B) => (A.X - O.X) * (B.Y - O.Y) - (A.Y - O.Y) * (B.X - O.X);

    public static BoundCorners GetCorners(IEnumerable<Vector2> points)
    {
        var (min, max) = CheckIfExtreme(points, new(float.MaxValue), new(float.MinValue));
        return new BoundCorners(min.X, max.X, max.Y, min.Y);
    }

    /// <summary>Two corners, widened to take in every point.</summary>
    public static (Vector2 Min, Vector2 Max) CheckIfExtreme(
        IEnumerable<Vector2> points,
        Vector2 pointMin,
        Vector2 pointMax
    )
    {
        foreach (var point in points)
            (pointMin, pointMax) = (Vector2.Min(pointMin, point), Vector2.Max(pointMax, point));
        return (pointMin, pointMax);
    }

    public static bool Equals(List<Vector2>? our, List<Vector2>? their) =>
        our is null || their is null
            ? our == their
            : CollectionsMarshal.AsSpan(our).SequenceEqual(CollectionsMarshal.AsSpan(their));

    /// <summary>The corners of a box, scaled and then turned by an angle in radians about the box's centre.</summary>
    public static Vector2[] RotateScaleRectangle(Rect bounds, float angle, Vector2 scale)
    {
        Vector2[] corners = [bounds.Min, new(bounds.Min.X, bounds.Max.Y), bounds.Max, new(bounds.Max.X, bounds.Min.Y)];
        return Array.ConvertAll(corners, corner => RotateAroundPoint(corner * scale, bounds.Center, angle));
    }

    public static Vector2 RotateAroundPoint(Vector2 point, Vector2 rotationPoint, float angle) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(angle, rotationPoint));

    public static bool IsInsideRectTransform(Vector2 position, RectObject rt) => rt.ContainsScreenPoint(position);

    /// <summary>Every collider under the pointer.</summary>
    public static List<Collider> Raycast(PointerEvent eventData) => Colliders.At(eventData.WorldPosition);
}

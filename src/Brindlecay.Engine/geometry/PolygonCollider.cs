namespace Brindlecay.Engine;

/// <summary>A collider with a closed outline, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    protected override bool ContainsLocal(Vector2 point) => Polygon.Contains(Points, point);

    protected override Vector2 NearestOnEdgeLocal(Vector2 point) => Polygon.NearestOnOutline(Points, point);
}

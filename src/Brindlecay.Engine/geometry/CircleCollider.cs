namespace Brindlecay.Engine;

/// <summary>A round collider, centred on its offset.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far this circle is from another shape, and which way.</summary>
    public Separation DistanceTo(Collider other)
    {
        var centre = ShapeToWorld.Translation;
        var radius = Vector2.TransformNormal(new Vector2(Radius, 0), ShapeToWorld).Length();
        var edge = other.NearestOnEdge(centre);
        var gap = Vector2.Distance(centre, edge) * (other.Contains(centre) ? -1 : 1);
        var normal = gap == 0 ? Vector2.Zero : (centre - edge) / gap;
        return new Separation(gap - radius, normal, centre - normal * radius, edge);
    }

    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;

    protected override Vector2 NearestOnEdgeLocal(Vector2 point) =>
        (point == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(point)) * Radius;
}

/// <summary>The gap between a circle and another shape, in world space.</summary>
/// <param name="Distance">Above zero when they are apart, below when they overlap.</param>
/// <param name="Normal">Points out of the other shape, towards a circle that is apart from it.</param>
public readonly record struct Separation(float Distance, Vector2 Normal, Vector2 OnCircle, Vector2 OnOther)
{
    public bool IsOverlapping => Distance < 0;
}

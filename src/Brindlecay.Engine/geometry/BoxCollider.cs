/*
 * Measures a box from the origin of its local space, so half of Size bounds each axis.
 */
namespace Brindlecay.Engine;

/// <summary>A rectangular collider, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= Size.X / 2 && MathF.Abs(point.Y) <= Size.Y / 2;

    protected override Vector2 NearestOnEdgeLocal(Vector2 point)
    {
        var half = Size / 2;
        // The corners must go round in order, or edges would cut across the box.
        return Polygon.NearestOnOutline([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], point);
    }
}

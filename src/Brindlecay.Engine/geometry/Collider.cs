namespace Brindlecay.Engine;

/// <summary>A shape on the map that answers queries. It follows its object's position, turn and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>Where the shape stands in its object's space.</summary>
    public Vector2 Offset { get; set; }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ShapeToWorld, out var toShape) && ContainsLocal(Vector2.Transform(worldPoint, toShape));

    /// <summary>The world point on the shape's edge that is nearest, from inside or outside.</summary>
    public Vector2 NearestOnEdge(Vector2 worldPoint) =>
        Matrix3x2.Invert(ShapeToWorld, out var toShape)
            ? Vector2.Transform(NearestOnEdgeLocal(Vector2.Transform(worldPoint, toShape)), ShapeToWorld)
            : ShapeToWorld.Translation;

    protected Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Object.WorldMatrix;

    protected abstract bool ContainsLocal(Vector2 point);

    protected abstract Vector2 NearestOnEdgeLocal(Vector2 point);

    protected override void OnActivated() => Colliders.Active.Add(this);

    protected override void OnInactivated() => Colliders.Active.Remove(this);
}

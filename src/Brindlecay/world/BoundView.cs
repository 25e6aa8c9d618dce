namespace Brindlecay.View;

/// <summary>Gathers the outlines of colliders into one hull, for laying out a scene.</summary>
public sealed class BoundView : Component
{
    private List<Vector2> m_CustomPoints = [];

    public List<Vector2> Points { get; private set; } = [];

    public void SetCurrentBounds(PolygonCollider collider) =>
        m_CustomPoints = collider.Enabled ? [.. collider.Points] : [];

    public void CalculateBounds()
    {
        if (!Object.IsActive)
            Points = [];
        else
            Points = Points.Count == 0 ? [.. m_CustomPoints] : ViewUtils.ConvexHull([.. m_CustomPoints, .. Points]);
    }
}

namespace Brindlecay.View;

/// <summary>A node in a tree of neighbouring explored locations, or with no parent view, a map's own outline.</summary>
public sealed class FOWGroup(LocationView? parent, List<Vector2> points)
{
    public LocationView? Parent => parent;
    public List<FOWGroup> children { get; } = [];

    /// <summary>Appends the outlines of the whole tree to a list, and returns it.</summary>
    public List<Vector2> GetBounds(List<Vector2> currentPoints)
    {
        foreach (var child in children)
            child.GetBounds(currentPoints);
        currentPoints.AddRange(points);
        return currentPoints;
    }
}

/// <summary>One clearing in the fog: the hull of a <see cref="FOWGroup"/>.</summary>
public sealed record FOWPoints(LocationView? parent, List<Vector2> LastUsed)
{
    public bool Contains(Vector2 point) => ViewUtils.FasterPolygonContains(LastUsed, point);
}

namespace Brindlecay;

/// <summary>The extent of a set of points.</summary>
public readonly record struct BoundCorners(float left, float right, float top, float bottom)
{
    public float width => right - left;
    public float height => top - bottom;
    public Vector2 Scale => new(width, height);

    /// <summary>Whether no side is left at the extreme float.</summary>
    public bool IsBounded =>
        left > float.MinValue && right < float.MaxValue && top > float.MinValue && bottom < float.MaxValue;

    public bool IsPoint => width == 0 && height == 0;

    public Vector2 GetCenter() => new((left + right) / 2, (bottom + top) / 2);

    public bool Contains(Vector2 point) => point.X >= left && point.X <= right && point.Y >= bottom && point.Y <= top;

    public override string ToString() => $"left: {left}, right; {right}, top: {top}, bottom: {bottom}";
}

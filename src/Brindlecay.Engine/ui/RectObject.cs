namespace Brindlecay.Engine;

/// <summary>
/// A scene object with a rectangle that hangs on its parent's by two anchors. Anchors and pivot are fractions from the
/// lower left corner. With the anchors apart, the rectangle stretches with its parent.
/// </summary>
public sealed class RectObject(string name = "") : SceneObject(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 size;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            OwnSize = value + AnchorSpan;
            Change(ref sizeDelta, value);
        }
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The lower left corner, measured from the lower anchor. Writing it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public Vector2 WorldCenter => Vector2.Transform(Bounds.Center, WorldMatrix);

    public override Vector2 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The size it was last given by anything but a layout: what it asks a layout for when it has no content.</summary>
    internal Vector2 OwnSize { get; private set; }

    [field: NotCloned]
    internal bool AwaitsLayout { get; set; }

    private Rect ParentBounds => (Parent as RectObject)?.Bounds ?? default;

    private Vector2 AnchorSpan => ParentBounds.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * anchorMin + AnchorSpan * pivot;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Picking.ScreenToWorld(screenPoint));

    public bool ContainsScreenPoint(Vector2 screenPoint) => Bounds.Contains(ScreenToLocal(screenPoint));

    /// <summary>The upright rectangle that encloses this one in another object's space.</summary>
    public Rect BoundsIn(SceneObject space) =>
        Matrix3x2.Invert(space.WorldMatrix, out var toSpace) ? Bounds.Transform(WorldMatrix * toSpace) : default;

    /// <summary>A dormant copy of how this subtree looks now, with none of its behaviour or layout.</summary>
    public RectObject ClonePicture()
    {
        var copy = (RectObject)Clone(null);
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is not (Graphic or RectClip or CanvasGroup))
                component.Object.RemoveNow(component);
        }
        return copy;
    }

    internal void Arrange(Vector2 fromTopLeft, Vector2 newSize)
    {
        anchorMin = anchorMax = Anchor.TopLeft;
        anchoredPosition = fromTopLeft;
        Fit(newSize);
    }

    internal void Fit(Vector2 newSize)
    {
        sizeDelta = newSize - AnchorSpan;
        Refresh();
    }

    protected override void OnParentChanged() => Refresh();

    protected override void OnChildrenChanged()
    {
        if (FindEnabled<IMeasurable>() is not null)
            Layout.Invalidate(this);
    }

    protected override void OnActiveChanged()
    {
        if (Parent?.FindEnabled<IMeasurable>() is not null)
            Layout.Invalidate(this);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = AnchorPoint + anchoredPosition;
        var newSize = AnchorSpan + sizeDelta;
        var bounds = new Rect(-newSize * pivot, newSize * (Vector2.One - pivot));
        if (bounds == Bounds)
            return;

        (size, Bounds) = (newSize, bounds);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectObject)?.Refresh();
        if ((FindEnabled<IMeasurable>() ?? Parent?.FindEnabled<IMeasurable>()) is not null)
            Layout.Invalidate(this);
    }
}

namespace Brindlecay.Engine;

/// <summary>Places and sizes the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutComponent, IMeasurable
{
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public abstract float MinWidth { get; }

    public abstract float PreferredWidth { get; }

    /// <summary>The children that take part, in sibling order.</summary>
    protected LayoutChildren Items => new(Rect);

    public abstract float HeightFor(float width);

    internal abstract void Arrange();

    /// <summary>Puts a child's upper left corner this far right of and below the padding's.</summary>
    protected void Place(RectObject child, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var corner = new Vector2(Padding.Left + x, -Padding.Top - y - height);
        child.Arrange(corner + size * child.Pivot, size);
    }
}

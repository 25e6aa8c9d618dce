namespace Brindlecay.Engine;

/// <summary>Overrides the size that a rectangle asks of the layout around it.</summary>
public sealed class LayoutElement : LayoutComponent
{
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The width past which content wraps or scrolls.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>A fixed width, which the layout neither stretches nor squeezes.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above zero, the rectangle takes this share of the room its siblings leave in a row or column.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps the rectangle to the size of its content where the layout would stretch it.</summary>
    public bool Hug
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves the rectangle to its anchors, as if its parent had no layout.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                InvalidateParent();
        }
    }

    protected override void OnActivated() => InvalidateParent();

    // A rectangle that has just left its parent's layout no longer passes changes up to it.
    private void InvalidateParent()
    {
        Layout.Invalidate(Rect);
        if (Rect.Parent is RectObject parent && parent.FindEnabled<LayoutGroup>() is not null)
            Layout.Invalidate(parent);
    }
}

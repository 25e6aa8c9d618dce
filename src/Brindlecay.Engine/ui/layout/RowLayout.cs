namespace Brindlecay.Engine;

/// <summary>Lines children up from left to right. In a row that is too narrow, text gives way first.</summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether children without a height of their own fill the row's.</summary>
    public bool StretchChildren
    {
        get;
        set => Change(ref field, value);
    }

    public override float MinWidth => Total(Layout.MinWidth);

    public override float PreferredWidth => Total(Layout.PreferredWidth);

    public override float HeightFor(float width)
    {
        var shares = ShareOut(width);
        var tallest = 0f;
        foreach (var child in Items)
            tallest = MathF.Max(tallest, Layout.PreferredHeight(child, shares.WidthOf(child)));
        return tallest + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var shares = ShareOut(Rect.Width);
        var room = Rect.Height - Padding.Vertical;
        var x = shares.Unused * Alignment.X;
        foreach (var child in Items)
        {
            var width = shares.WidthOf(child);
            var height =
                StretchChildren && !Layout.KeepsHeight(child)
                    ? Layout.LimitHeight(child, room)
                    : Layout.PreferredHeight(child, width);
            Place(child, x, (room - height) * (1 - Alignment.Y), width, height);
            x += width + Spacing;
        }
    }

    private Shares ShareOut(float width)
    {
        var least = MinWidth;
        var wanted = Total(static child =>
            Layout.Flex(child) > 0 ? Layout.MinWidth(child) : Layout.PreferredWidth(child)
        );
        if (width < wanted)
            return new Shares(Numeric.InverseLerp(least, wanted, width), 0, MathF.Min(0, width - least));

        float totalFlex = 0,
            flexRoom = width - wanted;
        foreach (var child in Items)
        {
            totalFlex += Layout.Flex(child);
            if (Layout.Flex(child) > 0)
                flexRoom += Layout.MinWidth(child);
        }
        return totalFlex > 0 ? new Shares(1, flexRoom / totalFlex, 0) : new Shares(1, 0, width - wanted);
    }

    private float Total(Func<RectObject, float> measure)
    {
        var total = Padding.Horizontal + Spacing * Math.Max(0, Items.Count - 1);
        foreach (var child in Items)
            total += measure(child);
        return total;
    }

    /// <param name="Comfort">From 0, where every child has its least width, to 1, where it has the one it prefers.</param>
    private readonly record struct Shares(float Comfort, float WidthPerFlex, float Unused)
    {
        public float WidthOf(RectObject child) =>
            Layout.Flex(child) > 0
                ? MathF.Max(Layout.MinWidth(child), Layout.LimitWidth(child, Layout.Flex(child) * WidthPerFlex))
            : Comfort >= 1 ? Layout.PreferredWidth(child)
            : Numeric.Lerp(Layout.MinWidth(child), Layout.PreferredWidth(child), Comfort);
    }
}

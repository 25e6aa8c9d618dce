namespace Brindlecay.Engine;

/// <summary>
/// Lines children up from left to right. In a row that is too narrow, text gives way first, unless the row wraps: then
/// what does not fit carries on in a further line.
/// </summary>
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

    /// <summary>
    /// Whether a child that no longer fits at the width it prefers begins a further line, <see cref="Spacing"/> below,
    /// instead of squeezing its line. Each line is laid out as a row of its own; the row is never narrower than its
    /// widest child.
    /// </summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    public override float MinWidth => Wraps ? Widest(Layout.PreferredWidth) : Total(All, Layout.MinWidth);

    public override float PreferredWidth => Total(All, Layout.PreferredWidth);

    private Line All => new(0, Items.Count);

    public override float HeightFor(float width)
    {
        var height = Padding.Vertical;
        for (var line = FirstLine(width); line.Count > 0; line = NextLine(line, width))
            height += Tallest(line, ShareOut(line, width)) + (line.First > 0 ? Spacing : 0);
        return height;
    }

    internal override void Arrange()
    {
        var width = Rect.Width;
        var line = FirstLine(width);
        if (line.Count == Items.Count)
        {
            ArrangeLine(line, 0, Rect.Height - Padding.Vertical);
            return;
        }

        var y = (Rect.Height - HeightFor(width)) * (1 - Alignment.Y);
        for (; line.Count > 0; line = NextLine(line, width))
        {
            var tallest = Tallest(line, ShareOut(line, width));
            ArrangeLine(line, y, tallest);
            y += tallest + Spacing;
        }
    }

    private void ArrangeLine(Line line, float top, float room)
    {
        var shares = ShareOut(line, Rect.Width);
        var (x, index) = (shares.Unused * Alignment.X, 0);
        foreach (var child in Items)
        {
            if (!line.Holds(index++))
                continue;
            var width = shares.WidthOf(child);
            var height =
                StretchChildren && !Layout.KeepsHeight(child)
                    ? Layout.LimitHeight(child, room)
                    : Layout.PreferredHeight(child, width);
            Place(child, x, top + (room - height) * (1 - Alignment.Y), width, height);
            x += width + Spacing;
        }
    }

    private Line FirstLine(float width) => !Wraps || width >= PreferredWidth ? All : LineFrom(0, width);

    private Line NextLine(Line line, float width) =>
        line.First + line.Count is var next && next < Items.Count ? LineFrom(next, width) : new(next, 0);

    /// <summary>As many children from the first as fit at the widths they prefer, and at least that one.</summary>
    private Line LineFrom(int first, float width)
    {
        var (index, count, used) = (0, 0, Padding.Horizontal - Spacing);
        foreach (var child in Items)
        {
            if (index++ < first)
                continue;
            used += Spacing + Layout.PreferredWidth(child);
            if (count > 0 && used > width)
                break;
            count++;
        }
        return new Line(first, count);
    }

    private float Tallest(Line line, Shares shares)
    {
        var (tallest, index) = (0f, 0);
        foreach (var child in Items)
            if (line.Holds(index++))
                tallest = MathF.Max(tallest, Layout.PreferredHeight(child, shares.WidthOf(child)));
        return tallest;
    }

    private Shares ShareOut(Line line, float width)
    {
        var least = Total(line, Layout.MinWidth);
        var wanted = Total(line, static child =>
            Layout.Flex(child) > 0 ? Layout.MinWidth(child) : Layout.PreferredWidth(child)
        );
        if (width < wanted)
            return new Shares(Numeric.InverseLerp(least, wanted, width), 0, MathF.Min(0, width - least));

        float totalFlex = 0,
            flexRoom = width - wanted;
        var index = 0;
        foreach (var child in Items)
        {
            if (!line.Holds(index++))
                continue;
            totalFlex += Layout.Flex(child);
            if (Layout.Flex(child) > 0)
                flexRoom += Layout.MinWidth(child);
        }
        return totalFlex > 0 ? new Shares(1, flexRoom / totalFlex, 0) : new Shares(1, 0, width - wanted);
    }

    private float Total(Line line, Func<RectObject, float> measure)
    {
        var (total, index) = (Padding.Horizontal + Spacing * Math.Max(0, line.Count - 1), 0);
        foreach (var child in Items)
            if (line.Holds(index++))
                total += measure(child);
        return total;
    }

    private float Widest(Func<RectObject, float> measure)
    {
        var widest = 0f;
        foreach (var child in Items)
            widest = MathF.Max(widest, measure(child));
        return widest + Padding.Horizontal;
    }

    /// <summary>A run of the children, by their places among them.</summary>
    private readonly record struct Line(int First, int Count)
    {
        public bool Holds(int index) => index >= First && index < First + Count;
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

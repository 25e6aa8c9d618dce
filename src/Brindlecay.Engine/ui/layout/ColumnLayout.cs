/*
 * Measures a column and places its children. The width is the widest child plus padding, and the
 * height is the sum of the children's heights, gaps and padding. HeightFor and Arrange both take
 * child widths from WidthOf, so a child is measured at the width it will be given.
 */
namespace Brindlecay.Engine;

/// <summary>Stacks children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public ColumnLayout() => Alignment = Anchor.Top;

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether children without a width of their own fill the column's.</summary>
    public bool StretchChildren
    {
        get;
        set => Change(ref field, value);
    } = true;

    public override float MinWidth => Widest(Layout.MinWidth);

    public override float PreferredWidth => Widest(Layout.PreferredWidth);

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    public override float HeightFor(float width)
    {
        var height = Padding.Vertical + Gaps;
        foreach (var child in Items)
            height += Layout.PreferredHeight(child, WidthOf(child, width - Padding.Horizontal));
        return height;
    }

    internal override void Arrange()
    {
        var room = Rect.Width - Padding.Horizontal;
        // Ends up as the height left for flexible children. With no padding, a height of 300, two
        // gaps of 10 and a fixed child of 80, 200 is left; flexes of 1 and 3 get 50 and 150.
        var spare = Rect.Height - Padding.Vertical - Gaps;
        var totalFlex = 0f;
        foreach (var child in Items)
        {
            totalFlex += Layout.Flex(child);
            if (Layout.Flex(child) == 0)
                spare -= Layout.PreferredHeight(child, WidthOf(child, room));
        }

        // Flexible children share out the spare height, so alignment matters only without them: an
        // Alignment.Y of 0.5 puts half of it above.
        var y = totalFlex > 0 ? 0 : spare * (1 - Alignment.Y);
        foreach (var child in Items)
        {
            var width = WidthOf(child, room);
            var height =
                Layout.Flex(child) > 0
                    ? Layout.LimitHeight(child, spare * Layout.Flex(child) / totalFlex)
                    : Layout.PreferredHeight(child, width);
            Place(child, (room - width) * Alignment.X, y, width, height);
            y += height + Spacing;
        }
    }

    /// <summary>
    /// An unstretched child shrinks to the room but not below its minimum: preferred 200, minimum
    /// 120 and room 100 give 120, which overflows.
    /// </summary>
    private float WidthOf(RectObject child, float room) =>
        StretchChildren && !Layout.KeepsWidth(child)
            ? Layout.LimitWidth(child, room)
            : MathF.Max(Layout.MinWidth(child), MathF.Min(Layout.PreferredWidth(child), room));

    private float Widest(Func<RectObject, float> measure)
    {
        var widest = 0f;
        foreach (var child in Items)
            widest = MathF.Max(widest, measure(child));
        return widest + Padding.Horizontal;
    }
}

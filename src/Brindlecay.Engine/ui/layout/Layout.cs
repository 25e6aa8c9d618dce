/*
 * Invalidate climbs from a changed rectangle to the root of its layout and queues that root once.
 * Flush empties the queue through Rebuild, and Arrange then works from parent to child. Sizes are
 * resolved from a LayoutElement first, then from measurable content, then from the rectangle's own
 * size. The queue and the arranging flag are shared through App.State.
 */
namespace Brindlecay.Engine;

/// <summary>
/// Measures rectangles and runs their layout. A change marks its tree, which is laid out once before the frame is
/// drawn; <see cref="Rebuild"/> does it at once for code that needs the result.
/// </summary>
public static class Layout
{
    /// <summary>Lays out a rectangle now, with the rows, columns and grids that it is part of.</summary>
    public static void Rebuild(RectObject rect)
    {
        var queue = App.State<Pending>();
        // Rebuild can run inside another one, so the earlier value is put back rather than false.
        // The finally matters because a flag left on would make Invalidate ignore every change.
        var wasArranging = queue.IsArranging;
        queue.IsArranging = true;
        try
        {
            Arrange(RootOf(rect));
        }
        finally
        {
            queue.IsArranging = wasArranging;
        }
    }

    /// <summary>Lays out everything that has changed.</summary>
    public static void Flush()
    {
        var roots = App.State<Pending>().Roots;
        while (roots.TryDequeue(out var root))
        {
            // A root that a direct Rebuild has laid out since it was queued has lost its mark and
            // is skipped.
            if (root is { AwaitsLayout: true, IsDestroyed: false })
                Rebuild(root);
            // Rebuild may start higher up and not come down to this rectangle if it is inactive. A
            // mark left on would keep it from being queued again.
            root.AwaitsLayout = false;
        }
    }

    public static void Invalidate(RectObject rect)
    {
        // A rectangle that is itself inactive still passes if its parent is active, since its
        // siblings may have to close up.
        if (rect.Parent is { IsActive: false } || (rect.Parent is null && !rect.IsActive))
            return;

        var queue = App.State<Pending>();
        // Changes made while arranging are dropped, so a layout does not queue itself again by
        // resizing its children.
        if (queue.IsArranging || RootOf(rect) is not { AwaitsLayout: false } root)
            return;

        root.AwaitsLayout = true;
        queue.Roots.Enqueue(root);
    }

    /// <summary>The width a rectangle asks for: a fixed one, else its content's, else the one it was given.</summary>
    public static float PreferredWidth(RectObject rect) =>
        LimitWidth(rect, Element(rect)?.Width ?? rect.FindEnabled<IMeasurable>()?.PreferredWidth ?? rect.OwnSize.X);

    public static float PreferredHeight(RectObject rect, float width) =>
        LimitHeight(rect, Element(rect)?.Height ?? rect.FindEnabled<IMeasurable>()?.HeightFor(width) ?? rect.OwnSize.Y);

    internal static float MinWidth(RectObject rect) =>
        LimitWidth(rect, Element(rect)?.Width ?? rect.FindEnabled<IMeasurable>()?.MinWidth ?? rect.OwnSize.X);

    /// <summary>
    /// The minimum wins over the maximum: limits of 100 and 80 give 100.
    /// </summary>
    internal static float LimitWidth(RectObject rect, float width) =>
        Element(rect) is { } limits
            ? MathF.Max(limits.MinWidth, MathF.Min(width, limits.MaxWidth))
            : MathF.Max(0, width);

    internal static float LimitHeight(RectObject rect, float height) =>
        Element(rect) is { } limits
            ? MathF.Max(limits.MinHeight, MathF.Min(height, limits.MaxHeight))
            : MathF.Max(0, height);

    /// <summary>
    /// A plain rectangle 40 wide with no measurable content keeps its 40, while one of width 0 can
    /// be stretched.
    /// </summary>
    internal static bool KeepsWidth(RectObject rect) =>
        Element(rect) is { Width: not null } or { Hug: true }
        || (rect.OwnSize.X > 0 && rect.FindEnabled<IMeasurable>() is null);

    internal static bool KeepsHeight(RectObject rect) =>
        Element(rect) is { Height: not null } or { Hug: true }
        || (rect.OwnSize.Y > 0 && rect.FindEnabled<IMeasurable>() is null);

    internal static float Flex(RectObject rect) => Element(rect)?.Flex ?? 0;

    internal static bool IsIgnored(RectObject rect) => Element(rect) is { IgnoreLayout: true };

    private static LayoutElement? Element(RectObject rect) => rect.FindEnabled<LayoutElement>();

    /// <summary>
    /// Climbs while the parent has measurable content, because the parent's size may depend on this
    /// child.
    /// </summary>
    private static RectObject RootOf(RectObject rect)
    {
        while (rect.Parent is RectObject parent && parent.FindEnabled<IMeasurable>() is { } content)
        {
            // A group does not count an ignored child, so that child is the root of its own
            // layout.
            if (content is LayoutGroup && IsIgnored(rect))
                break;
            rect = parent;
        }
        return rect;
    }

    private static void Arrange(RectObject rect)
    {
        rect.AwaitsLayout = false;
        var isPlaced = rect.Parent?.FindEnabled<LayoutGroup>() is not null && !IsIgnored(rect);
        if (!isPlaced && rect.FindEnabled<FitToContent>() is { } fit)
        {
            var stretch = rect.AnchorMax - rect.AnchorMin;
            // Only an axis whose anchors coincide is fitted. Width comes first because the height
            // of wrapped text depends on it.
            var width = fit.Width && stretch.X == 0 ? PreferredWidth(rect) : rect.Width;
            var height = fit.Height && stretch.Y == 0 ? PreferredHeight(rect, width) : rect.Height;
            rect.Fit(new Vector2(width, height));
        }

        rect.FindEnabled<LayoutGroup>()?.Arrange();
        // Children are visited after the group has sized them, as their own layouts depend on that
        // size. Ignored children are visited too.
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is RectObject { ActiveSelf: true } child)
                Arrange(child);
        }
    }

    private sealed class Pending
    {
        public Queue<RectObject> Roots { get; } = [];

        public bool IsArranging { get; set; }
    }
}

namespace Brindlecay.Tests;

/// <summary>Where on the screen pieces of the interface are drawn, in canvas units.</summary>
internal static class DrawnArea
{
    /// <summary>The screen's box round every picture and text drawn in the pieces and below them, or none when nothing is.</summary>
    /// <param name="cut">Cuts each picture by the clips it lies in, as the crew's row is cut by its scroll view.</param>
    public static Rect? Of(bool cut, params SceneObject?[] pieces)
    {
        Rect? drawn = null;
        foreach (var piece in pieces)
            if (piece is { IsActive: true } && Canvas.GroupAlpha(piece) > 0)
                Gather(piece);
        return drawn;

        void Gather(SceneObject node)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return;
            foreach (var graphic in node.Components.OfType<Graphic>())
                if (
                    graphic is { Enabled: true, Color.A: > 0 }
                    && node is RectObject { Size: { X: > 0, Y: > 0 } } rect
                    && (cut ? Clipped(node, OnScreen(rect.WorldBounds)) : OnScreen(rect.WorldBounds)) is { } area
                )
                    drawn = drawn?.Union(area) ?? area;
            foreach (var child in node.Children.Where(child => child.ActiveSelf))
                Gather(child);
        }
    }

    public static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Rect? Clipped(SceneObject node, Rect area)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<RectClip>() is not { Enabled: true } || above is not RectObject clip)
                continue;
            var window = OnScreen(clip.WorldBounds);
            var (min, max) = (Vector2.Max(area.Min, window.Min), Vector2.Min(area.Max, window.Max));
            if (min.X >= max.X || min.Y >= max.Y)
                return null;
            area = new Rect(min, max);
        }
        return area;
    }
}

namespace Brindlecay.Engine;

/// <summary>
/// Finds what lies under a point of the screen: widgets from front to back, then colliders that have a pointer
/// handler, then the <see cref="PointerSurface"/>.
/// </summary>
public static class Picking
{
    private static readonly Comparison<Canvas> FrontFirst = (a, b) => b.Rank.CompareTo(a.Rank);

    public static Vector2 ScreenToWorld(Vector2 screenPoint)
    {
        // The camera may have moved since the frame began, and the screen's canvases stand in its world.
        Canvas.FollowCamera();
        return Camera.Main.ScreenToWorld(screenPoint);
    }

    /// <summary>The object that a press here would hit.</summary>
    public static SceneObject? Top(Vector2 screenPoint)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return null;

        var point = ScreenToWorld(screenPoint);
        return Widget(point, null) ?? Collider(point) ?? App.Current.Input.Surface;
    }

    /// <summary>Every widget that stops the pointer here, from front to back.</summary>
    public static List<SceneObject> Widgets(Vector2 screenPoint)
    {
        var hits = new List<SceneObject>();
        Widget(ScreenToWorld(screenPoint), hits);
        return hits;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled handler of this kind.</summary>
    public static SceneObject? Handler<T>(SceneObject? hit)
        where T : class, IPointerHandler
    {
        while (hit is not null && hit.FindEnabled<T>() is null)
            hit = hit.Parent;
        return hit;
    }

    /// <summary>Gives the first hit or, when there is a list for them all, none.</summary>
    private static SceneObject? Widget(Vector2 point, List<SceneObject>? all)
    {
        var canvases = Canvas.Active;
        canvases.Sort(FrontFirst);
        var camera = Camera.Main;
        foreach (var canvas in canvases)
        {
            if (
                canvas.TakesPointer
                && camera.Sees(canvas.Object.Layer)
                && IsReachable(canvas.Object.Parent)
                && Search(canvas.Object, canvas.Object.Parts, point, all) is { } hit
            )
                return hit;
        }
        return null;
    }

    private static SceneObject? Search(SceneObject node, in WidgetParts parts, Vector2 point, List<SceneObject>? all)
    {
        if (parts.Group is { BlocksPointer: false })
            return null;
        if (parts.Clip is not null && !Covers(node, point))
            return null;

        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is not { ActiveSelf: true } child)
                continue;
            var childParts = child.Parts;
            if (!childParts.IsCanvas && Search(child, childParts, point, all) is { } hit)
                return hit;
        }

        var stops = parts.HandlesPointer || parts.Graphic is { BlocksPointer: true };
        if (!stops || !Covers(node, point))
            return null;

        all?.Add(node);
        return all is null ? node : null;
    }

    private static bool IsReachable(SceneObject? node) =>
        node is null || (node.FindEnabled<CanvasGroup>() is not { BlocksPointer: false } && IsReachable(node.Parent));

    private static bool Covers(SceneObject node, Vector2 point) =>
        node is RectObject { Bounds.IsEmpty: false } rect
        && Matrix3x2.Invert(rect.WorldMatrix, out var toLocal)
        && rect.Bounds.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Of colliders that overlap, the lowest on the map stands in front.</summary>
    private static SceneObject? Collider(Vector2 point)
    {
        SceneObject? front = null;
        var camera = Camera.Main;
        foreach (var collider in Colliders.Active)
        {
            var node = collider.Object;
            // The shape rules out nearly every collider, at less cost than a walk up the tree for a handler.
            if (
                !(node.Position.Y > front?.Position.Y)
                && camera.Sees(node.Layer)
                && collider.Contains(point)
                && Handler<IPointerHandler>(node) is not null
            )
                front = node;
        }
        return front;
    }
}

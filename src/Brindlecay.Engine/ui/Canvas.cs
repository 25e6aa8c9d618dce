namespace Brindlecay.Engine;

/// <summary>
/// Draws the widgets, sprites and particles below it in tree order, and offers the widgets to the pointer. It covers
/// the screen or stands on the map. A canvas inside another is sorted by itself and escapes its clips.
/// </summary>
public sealed class Canvas : Renderer
{
    public Canvas() => SortingLayer = SortingLayer.UI;

    /// <summary>Whether it keeps its rectangle exactly over the main camera's view, in screen units.</summary>
    public bool IsOnScreen { get; init; }

    /// <summary>When off, the pointer goes through the whole canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    internal static List<Canvas> Active => App.State<Registry>().Canvases;

    internal (int Layer, int Order, float Nearness, long Sequence) Rank =>
        ((int)SortingLayer, SortingOrder, -Depth, Sequence);

    /// <summary>Whether an object is part of the screen's interface rather than of the map.</summary>
    public static bool IsScreenPart(SceneObject? node) =>
        node is not null && (node.Get<Canvas>() is { IsOnScreen: true } || IsScreenPart(node.Parent));

    /// <summary>The product of the alphas of all groups on and above an object.</summary>
    public static float GroupAlpha(SceneObject? node) =>
        node is null ? 1 : (node.FindEnabled<CanvasGroup>()?.Alpha ?? 1) * GroupAlpha(node.Parent);

    /// <summary>Brings the screen's canvases to the main camera. Each frame does so before it is drawn.</summary>
    public static void FollowCamera()
    {
        foreach (var canvas in Active)
            canvas.CoverScreen();
    }

    public override void Draw(DrawList list)
    {
        if (list.Camera.Target is null || !IsScreenPart(Object))
            DrawTree(list, Object, Object.Parts, GroupAlpha(Object.Parent));
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Active.Add(this);
        CoverScreen();
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        Active.Remove(this);
    }

    private static void DrawTree(DrawList list, SceneObject node, in WidgetParts parts, float alpha)
    {
        alpha *= Numeric.Clamp01(parts.Group?.Alpha ?? 1);
        if (alpha <= 0)
            return;

        if (parts.Draws)
            DrawOwn(list, node, parts, alpha);
        var clip = parts.Clip;
        clip?.Begin(list);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { ActiveSelf: true } child)
                continue;
            var childParts = child.Parts;
            if (!childParts.IsCanvas)
                DrawTree(list, child, childParts, alpha);
        }
        clip?.End(list);
    }

    private static void DrawOwn(DrawList list, SceneObject node, in WidgetParts parts, float alpha)
    {
        if (parts.DrawsGraphicOnly)
        {
            if (parts.Mask is not { ShowsShape: false })
                DrawGraphic(list, node, parts.Graphic!, alpha);
            return;
        }
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { Enabled: true } graphic when parts.Mask is not { ShowsShape: false }:
                    DrawGraphic(list, node, graphic, alpha);
                    break;
                case Renderer { Enabled: true } renderer and not Canvas:
                    (list.Transform, list.Material) = (node.WorldMatrix, renderer.Material);
                    renderer.Draw(list);
                    break;
            }
        }
    }

    private static void DrawGraphic(DrawList list, SceneObject node, Graphic graphic, float alpha)
    {
        (list.Transform, list.Material) = (node.WorldMatrix, graphic.Material);
        graphic.Draw(list, graphic.Color.WithAlpha(graphic.Color.A * alpha));
    }

    private void CoverScreen()
    {
        if (!IsOnScreen || Object is not RectObject rect)
            return;

        var camera = Camera.Main;
        var scale = new Vector2(2 * camera.OrthographicSize / Screen.Height) / (rect.Parent?.WorldScale ?? Vector2.One);
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        rect.Size = Screen.Size;
        rect.Position = camera.Object.Position;
    }

    private sealed class Registry
    {
        public List<Canvas> Canvases { get; } = [];
    }
}

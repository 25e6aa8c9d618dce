namespace Brindlecay.Scenarios;

/// <summary>What a person in front of the screen could see and reach.</summary>
internal static class Sight
{
    private const float Faintest = 0.05f;
    private const float SpillTolerance = 2;

    /// <summary>The active objects below one, in tree order.</summary>
    public static IEnumerable<SceneObject> Below(SceneObject root) =>
        root.Children.Where(child => child.IsActive).SelectMany(child => Below(child).Prepend(child));

    public static string? TextOf(SceneObject node) =>
        node.FindEnabled<Label>() is { Alpha: > Faintest, Text.Length: > 0 } label
            ? (label.IsRich ? RichText.Strip(label.Text) : label.Text)
            : null;

    public static Vector2 PointOf(SceneObject node) =>
        Camera.Main.WorldToScreen(node is RectObject rect ? rect.WorldCenter : node.Position);

    /// <summary>Why an object cannot be seen; none if it can.</summary>
    public static string? WhyUnseen(SceneObject node)
    {
        var point = PointOf(node);
        if (Canvas.GroupAlpha(node) < Faintest || node.WorldScale.X * node.WorldScale.Y == 0)
            return "is faded out or scaled to nothing";
        if (!Screen.SafeArea.Contains(point))
            return $"is off the screen, at {point}";
        for (var inner = node; inner.Get<Canvas>() is null && inner.Parent is { } outer; inner = outer)
        {
            if (outer.FindEnabled<RectClip>() is { } clip && !clip.Rect.ContainsScreenPoint(point))
                return $"is out of view in '{outer}'";
        }
        return null;
    }

    /// <summary>Why a press on the middle of an object would not reach it; none if it would.</summary>
    public static string? WhyUnreachable(SceneObject node)
    {
        if (WhyUnseen(node) is { } unseen)
            return unseen;

        var hit = Picking.Top(PointOf(node));
        if (hit is null)
            return "takes no pointer";

        var isOnOpenMap =
            !Canvas.IsScreenPart(node) && node.Get<IPointerHandler>() is null && hit.GetInParent<Canvas>() is null;
        return hit.IsWithin(node) || node.IsWithin(hit) || isOnOpenMap ? null : $"is covered by '{hit}'";
    }

    /// <summary>The objects with such a component that a press on their middle would reach.</summary>
    public static List<SceneObject> InReach<T>(SceneObject scene)
        where T : Component =>
        [.. scene.GetAllInChildren<T>().Select(each => each.Object).Where(node => WhyUnreachable(node) is null)];

    /// <summary>The labels in view whose text does not fit even at its smallest.</summary>
    public static IEnumerable<Label> SpillingLabels(SceneObject scene) =>
        scene
            .GetAllInChildren<Label>()
            .Where(label => label.ShrinksToFit && TextOf(label.Object) is not null && WhyUnseen(label.Object) is null)
            .Where(label => Vector2.GreaterThanAny(label.DrawnSize - label.Rect.Size, new Vector2(SpillTolerance)));
}

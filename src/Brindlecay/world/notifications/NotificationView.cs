namespace Brindlecay.View;

/// <summary>The bubbles over one place, one for each bit of its flag. A click on them is a tap on the place.</summary>
public sealed class NotificationView : Component
{
    private const float timeHide = 0.2f;

    [Wired]
    private readonly LocationInteractionSet m_LocationInteractionSet = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    public required Location location { get; init; }
    public required NotificationBubble Normal { get; init; }
    public required NotificationBubble Special { get; init; }

    public void SetPosition(Vector2 invertedScale) =>
        Object.LocalPosition = FloatingView.Above(location.NotificationPosition(), invertedScale.X);

    public void SetFlag(NotificationType flag)
    {
        Normal.SetShown(flag.HasFlag(NotificationType.Normal), timeHide);
        Special.SetShown(flag.HasFlag(NotificationType.Special), timeHide);
        if (flag == 0)
            Tweens.DelayedCall(timeHide + 0.05f, Object.Destroy);
    }

    public void Click()
    {
        if (m_LocationViewSet.Find(location) is { } view)
            m_LocationInteractionSet.Tap(view);
    }

    internal static NotificationView Build(Location location)
    {
        var (normal, special) = (
            NotificationBubble.Build("markers/bubble_news"),
            NotificationBubble.Build("markers/bubble_ready")
        );
        var view = Kit.Box(normal, special)
            .Named($"{location.Id}_bubble")
            .On(Anchor.Center)
            .Add(
                new NotificationView
                {
                    location = location,
                    Normal = normal,
                    Special = special,
                }
            );
        normal.Clickable(out var first);
        special.Clickable(out var second);
        first.OnClick(view.Click);
        second.OnClick(view.Click);
        return view;
    }
}

/// <summary>One bubble, which grows from nothing and shrinks away again.</summary>
public sealed class NotificationBubble : UIComponent
{
    private Tween? currentTween;

    public bool IsShowing { get; private set; }

    public void SetShown(bool shown, float time)
    {
        if (shown == IsShowing)
            return;
        IsShowing = shown;
        currentTween?.Kill();
        currentTween = Tweens
            .To(() => Rect.Size, size => Rect.Size = size, shown ? new(57, 53) : Vector2.Zero, time)
            .WithEase(shown ? Ease.OutBack : Ease.InBack)
            .WithTarget(this);
    }

    internal static NotificationBubble Build(string sprite)
    {
        var picture = Kit.Picture(sprite).On(Anchor.Center, 26, -14);
        picture.Rect.Size = Vector2.Zero;
        return picture.Object.Add(new NotificationBubble());
    }
}

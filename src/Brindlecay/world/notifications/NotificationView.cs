/*
 * Turns a location's flag into up to two animated bubbles and passes clicks on them to the
 * interaction set. NotificationManager builds the view, places it and then calls SetFlag, which
 * shows or hides each bubble by its bit. A flag of 0 is final: the bubbles shrink and the view
 * then destroys itself, so it must not be used again.
 */
namespace Brindlecay.View;

/// <summary>The bubbles over one place, one for each bit of its flag. A click on them is a tap on the place.</summary>
public sealed class NotificationView : Component
{
    private const float timeHide = 0.2f;
    private const float SideBySide = 40;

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

        // With both up, the news steps aside, away from the bar of work that stands to their left.
        Normal.Rect.AnchoredPosition =
            Special.Rect.AnchoredPosition + new Vector2(Special.IsShowing ? SideBySide : 0, 0);
        // Waits 0.25 seconds, just longer than the 0.2 second shrink, so that the bubbles are gone
        // before the object is.
        if (flag == 0)
            Tweens.DelayedCall(timeHide + 0.05f, Object.Destroy);
    }

    public void Click()
    {
        // A location without a view at the moment makes the click do nothing.
        if (m_LocationViewSet.Find(location) is { } view)
            m_LocationInteractionSet.Tap(view);
    }

    /// <summary>Clicks if the pointer is inside the view.</summary>
    public bool CheckClick(PointerEvent pointer)
    {
        var isInside = Object.AsRect().ContainsScreenPoint(pointer.Position);
        if (isInside)
            Click();
        // True means only that the pointer was inside, even if Click found no view to tap.
        return isInside;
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
    private bool setForDestroy;

    public bool IsShowing { get; private set; }

    public void SetShown(bool shown, float time)
    {
        // A repeated state must not restart the tween. After SetForDestroy, showing is refused but
        // hiding still goes through.
        if (shown == IsShowing || (shown && setForDestroy))
            return;
        IsShowing = shown;
        currentTween?.Kill();
        // The tween starts from the size the bubble has now, so one reversed halfway shrinks or
        // grows on from there without a jump.
        currentTween = Tweens
            .To(() => Rect.Size, size => Rect.Size = size, shown ? new(57, 53) : Vector2.Zero, time)
            .WithEase(shown ? Ease.OutBack : Ease.InBack)
            .WithTarget(this);
    }

    /// <summary>Hides the bubble for good.</summary>
    public void SetForDestroy(float time)
    {
        setForDestroy = true;
        SetShown(false, time);
    }

    internal static NotificationBubble Build(string sprite)
    {
        var picture = Kit.Picture(sprite).On(Anchor.Center, 26, -14);
        // Zero size matches IsShowing being false at the start, so the first SetShown(true) grows
        // the bubble from nothing.
        picture.Rect.Size = Vector2.Zero;
        return picture.Object.Add(new NotificationBubble());
    }
}

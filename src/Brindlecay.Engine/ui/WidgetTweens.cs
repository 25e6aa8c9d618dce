/*
 * Wraps a property of a widget in a getter and a setter and hands them to Tweens, which starts the
 * tween in the app's runner. The getter runs once, when the tween begins, so the start value is
 * the one held then. Setting the target lets Tweens.Kill and IsTweening find the tween by its
 * widget.
 */
namespace Brindlecay.Engine;

/// <summary>Tweens of rectangles, graphics and groups. Each has the thing it changes as its target.</summary>
public static class WidgetTweens
{
    extension(RectObject rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tweens
                .To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds)
                .WithTarget(rect);

        // Y is read afresh at each step, so this can run beside TweenAnchoredY without either
        // undoing the other.
        public Tween TweenAnchoredX(float end, float seconds) =>
            Tweens
                .To(
                    () => rect.AnchoredPosition.X,
                    x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
                    end,
                    seconds
                )
                .WithTarget(rect);

        public Tween TweenAnchoredY(float end, float seconds) =>
            Tweens
                .To(
                    () => rect.AnchoredPosition.Y,
                    y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                    end,
                    seconds
                )
                .WithTarget(rect);

        // Size includes the anchor span: with a span of 100, a step to 150 stores a SizeDelta of
        // 50.
        public Tween TweenSize(Vector2 end, float seconds) =>
            Tweens.To(() => rect.Size, value => rect.Size = value, end, seconds).WithTarget(rect);

        // The swing fades to zero at the end, which restores the start position. With vibrato 10
        // over 0.5 seconds, 5 less 1 gives 4 half swings, alternating sides.
        public Tween PunchAnchoredPosition(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens
                .Punch(
                    () => rect.AnchoredPosition,
                    value => rect.AnchoredPosition = value,
                    punch,
                    seconds,
                    vibrato,
                    elasticity
                )
                .WithTarget(rect);
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color end, float seconds) =>
            Tweens.To(() => graphic.Color, value => graphic.Color = value, end, seconds).WithTarget(graphic);

        public Tween TweenAlpha(float end, float seconds) =>
            Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).WithTarget(graphic);
    }

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).WithTarget(image);

    /// <summary>
    /// Only Alpha changes: unlike SetShown, fading to 0 leaves Interactable and BlocksPointer as
    /// they were.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, seconds).WithTarget(group);
}

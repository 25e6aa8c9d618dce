namespace Brindlecay.UI;

/// <summary>Draws a ratio as the width of an image.</summary>
public sealed class HorizontalBarAnimator : BarAnimator
{
    /// <summary>Has the width of a full bar.</summary>
    public required RectObject reference { get; init; }

    public required Image image { get; init; }

    public override Tween? SetProgress(float progress, float duration = 0, float delay = 0, Ease ease = Ease.Linear)
    {
        Layout.Flush();
        var (bar, width) = (image.Rect, MathF.Min(progress, 1) * reference.Width);
        if (IsInstant(duration, delay))
        {
            bar.Width = width;
            return null;
        }

        Cancel();
        return tweener = Tweens.To(() => bar.Width, value => bar.Width = MathF.Round(value), width, duration);
    }
}

namespace Brindlecay.UI;

/// <summary>Draws a ratio as a width that never falls below a least one, so that round ends keep their shape.</summary>
public sealed class FloatingBarAnimator : BarAnimator
{
    private float fullWidth;

    public required RectObject rectTransform { get; init; }

    /// <summary>Has the width of a full bar.</summary>
    public required RectObject referenceTransform { get; init; }

    /// <summary>Its x is the width of an empty bar.</summary>
    public Vector2 offset { get; init; } = new(18, 0);

    public float targetProgress { get; private set; }

    public override Tween? SetProgress(float progress, float duration = 0, float delay = 0, Ease ease = Ease.Linear)
    {
        progress = Numeric.Clamp01(progress);
        if (IsInstant(duration, delay))
        {
            Show(progress);
            return null;
        }

        Cancel();
        Show(targetProgress);
        return tweener = Tweens.To(() => targetProgress, Show, progress, duration);
    }

    protected override void OnLateFrame()
    {
        // A bar is often given its amount before its layout has given it a width.
        Layout.Flush();
        if (fullWidth != referenceTransform.Width)
            Show(targetProgress);
    }

    private void Show(float progress)
    {
        (targetProgress, fullWidth) = (progress, referenceTransform.Width);
        rectTransform.Width = offset.X + (fullWidth - offset.X) * progress;
    }
}

namespace Brindlecay.UI;

/// <summary>One way of drawing a bar's ratio.</summary>
public abstract class BarAnimator : Component
{
    protected Tween? tweener { get; set; }

    /// <returns>The tween, unless the ratio was drawn at once.</returns>
    public abstract Tween? SetProgress(float progress, float duration = 0, float delay = 0, Ease ease = Ease.Linear);

    public void Cancel() => tweener?.Kill();

    protected static bool IsInstant(float duration, float delay) =>
        Numeric.Approximately(duration, 0) && Numeric.Approximately(delay, 0);

    protected override void OnDestroyed() => Cancel();
}

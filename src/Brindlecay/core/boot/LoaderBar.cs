/*
 * Passes progress on to the bar's animator: SetProgress glides to a new fraction in 0.15 seconds,
 * while ResetProgress drops to zero at once.
 */
namespace Brindlecay;

/// <summary>The loading bar.</summary>
public sealed class LoaderBar(BarAnimator barAnimator) : Component
{
    private const float ChangeDuration = 0.15f;

    /// <summary>
    /// Starts at -1, outside the range of fractions, so that a first call with 0 still reaches the
    /// animator.
    /// </summary>
    private float progress = -1;

    public void SetProgress(float fraction)
    {
        if (Numeric.Approximately(fraction, progress))
            return;
        progress = fraction;
        barAnimator.SetProgress(fraction, ChangeDuration, 0, Ease.Linear);
    }

    public void ResetProgress()
    {
        barAnimator.Cancel();
        barAnimator.SetProgress(0, 0, 0, Ease.Linear);
    }
}

namespace Brindlecay.UI;

/// <summary>Draws a ratio as the fill amount of the filled image on its object.</summary>
public sealed class FillBar : BarAnimator
{
    public override Tween? SetProgress(float progress, float duration = 0, float delay = 0, Ease ease = Ease.Linear)
    {
        if (Object.Get<Image>() is not { Mode: ImageMode.Filled } image)
            return null;
        if (!Numeric.Approximately(duration, 0))
            return tweener = image.TweenFill(Numeric.Clamp01(progress), duration).WithEase(ease).WithDelay(delay);

        image.FillAmount = progress;
        return null;
    }
}

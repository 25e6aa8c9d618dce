namespace Brindlecay.UI;

/// <summary>Draws a ratio, always at once, by drawing a clip across an image.</summary>
public sealed class HorizontalMaskAnimator : BarAnimator
{
    public required RectClip mask { get; init; }

    public required Image image { get; init; }

    public override Tween? SetProgress(float progress, float duration = 0, float delay = 0, Ease ease = Ease.Linear)
    {
        progress = MathF.Min(progress, 1);
        mask.Rect.AnchorMax = new Vector2(progress, 1);
        image.Rect.AnchorMax = new Vector2(2 - progress, 1);
        return null;
    }
}

/*
 * Grows the glow from nothing while it fades and the text is punched, with IsAnimating held until
 * the growth completes.
 */
namespace Brindlecay;

/// <summary>The burst of light on the experience bar. Requests during a burst are dropped.</summary>
public sealed class FXExpGlow : Component
{
    public required Image GlowImage { get; init; }
    public required RectObject TextTransform { get; init; }
    public Vector2 endScale { get; init; } = new(2.7f);
    public Color startColor { get; init; } = new(0.8122642f, 0.95973f, 1);
    public Vector2 textOffset { get; init; } = new(0, -3.5f);
    public float glowDuration { get; init; } = 0.5f;

    public bool IsAnimating { get; private set; }

    public void Animate()
    {
        if (IsAnimating)
            return;

        IsAnimating = true;
        // The last burst faded the alpha to 0, so the colour is set afresh.
        GlowImage.Color = startColor;
        GlowImage.Object.LocalScale = Vector2.Zero;
        GlowImage.Object.TweenScale(endScale, glowDuration).OnComplete(() => IsAnimating = false);
        // Ends at 0.475 of the default 0.5 seconds, before the flag clears and another burst may
        // start.
        GlowImage.TweenAlpha(0, glowDuration * 0.95f).WithEase(Ease.InExpo);
        TextTransform.PunchAnchoredPosition(textOffset, glowDuration * 0.95f, vibrato: 0);
    }
}

/*
 * Animates a pooled label in one of two ways and returns it to its pool when the sequence
 * completes. Animate places it in world space and lets it rise while fading in and out;
 * AnimateTextLocal slides it between two anchored positions at full opacity until the closing
 * fade. Both end in Remove, which restores the font size first. RiseAndFade can also be used on
 * its own for any canvas group.
 */
namespace Brindlecay.UI;

/// <summary>A short text that rises or slides, fades and goes back to its pool.</summary>
public sealed class FloatingNumber : PoolableUI
{
    private const float m_DefaultFontSize = 12;

    private Sequence? sequence;

    public required CanvasGroup m_CanvasGroup { get; init; }
    public required Label m_Text { get; init; }

    /// <summary>Fades a text in over the first fifth of the time and out over the last, as it rises a little.</summary>
    public static Sequence RiseAndFade(CanvasGroup group, float duration, float delay = 0) =>
        Tweens
            .Sequence()
            .Insert(delay, group.TweenAlpha(1, duration / 5).WithEase(Ease.InSine))
            .Insert(delay, Rise(group.Object, duration))
            .Insert(delay + duration * 4 / 5, FadeOut(group, duration))
            .WithTarget(group);

    public void Animate(string text, Color color, Vector2 worldPosition, float duration)
    {
        // The alpha starts at 0 because RiseAndFade tweens it up to 1 and sets no starting value.
        Word(text, color, alpha: 0);
        Object.Position = worldPosition;
        sequence = RiseAndFade(m_CanvasGroup, duration).OnComplete(Remove);
    }

    public void AnimateTextLocal(string Text, Color Color, Vector2 fromPosition, Vector2 toPosition, float duration)
    {
        Word(Text, Color, alpha: 1);
        rectTransform.AnchoredPosition = fromPosition;
        // With a duration of 1 the slide runs from 0 to 1 and the fade from 0.8 to 1, so both
        // finish together and Remove comes after the last of each.
        sequence = Tweens
            .Sequence()
            .Insert(0, rectTransform.TweenAnchoredPosition(toPosition, duration).WithEase(Ease.Linear))
            .Insert(duration * 4 / 5, FadeOut(m_CanvasGroup, duration))
            .WithTarget(this)
            .OnComplete(Remove);
    }

    public void SetFontSize(float fontSize) => m_Text.Style = m_Text.Style with { Size = fontSize };

    public override void Remove()
    {
        // Neither animation sets a font size, so one left over from this use would show up in the
        // next.
        SetFontSize(m_DefaultFontSize);
        base.Remove();
    }

    public override void Destroy()
    {
        // A sequence still running would otherwise go on moving and fading a label that is gone.
        sequence?.Kill();
        base.Destroy();
    }

    // By steps, so that whatever else moves the text goes on moving it.
    private static Tween Rise(SceneObject text, float duration)
    {
        // Holds the height already applied, so that each step adds just the difference: heights of
        // 1 and then 2.5 move the text by 1 and then by 1.5, up to 5 in total.
        var risen = 0f;
        return Tweens
            .Between(0, 5, duration, height =>
                (text.Position, risen) = (text.Position + new Vector2(0, height - risen), height)
            )
            .WithEase(Ease.Linear);
    }

    private static Tween FadeOut(CanvasGroup group, float duration) =>
        group.TweenAlpha(0, duration / 5).WithEase(Ease.OutSine);

    private void Word(string text, Color color, float alpha) =>
        (m_Text.Text, m_Text.Color, m_CanvasGroup.Alpha) = (text, color, alpha);

    [Template(nameof(FloatingNumber))]
    private static FloatingNumber Build()
    {
        var label = Kit.Label(Theme.Caption with { Size = m_DefaultFontSize })
            .OneLine()
            .Named("FloatingNumber")
            .On(Anchor.Center)
            .Group(out var group);
        return label.Object.Add(new FloatingNumber { m_CanvasGroup = group, m_Text = label });
    }
}

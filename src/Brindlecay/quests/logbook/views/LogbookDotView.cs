/*
 * Runs the typing dots that a block shows before it grows to full height. The owning block calls
 * Show while it is being filled, which sets the dots in their resting state, and calls Play once
 * it has slid in. Play reports back through its callback, where the block starts growing.
 * GetDuration gives the page the same time in advance, so that later blocks wait.
 */
namespace Brindlecay.Popup;

/// <summary>Three dots that hop and fade, as if someone were writing.</summary>
public sealed class LogbookDotView : UIComponent
{
    /// <summary>How long a block takes to grow once its dots are done.</summary>
    public const float GrowSeconds = 0.5f;

    private const float firstDuration = 0.4f;
    private const float secondDuration = 0.5f;
    private const float thirdDuration = 0.2f;
    private const float dotDelay = 0.15f;
    /// <summary>
    /// The last of the three dots starts two delays late, so a loop lasts 0.4 + 0.5 + 0.2 + 2 *
    /// 0.15 = 1.4 seconds. Another number of dots would need another multiple here.
    /// </summary>
    private const float loopDuration = firstDuration + secondDuration + thirdDuration + 2 * dotDelay;
    private const float Spacing = 14;

    public required Image[] Dots { get; init; }
    public required CanvasGroup dotsGroup { get; init; }

    /// <summary>How long the dots hold up the rest of a page.</summary>
    public static float GetDuration(int loops) => loops > 0 ? loopDuration * loops + GrowSeconds : 0;

    public void Show(bool shown, float x)
    {
        Object.SetActive(shown);
        // Play ends by fading the whole group to 0, and killing it midway can leave dots raised or
        // faint, so everything is reset here.
        dotsGroup.Alpha = 1;
        Rect.AnchoredPosition = new(x + Spacing, -32);
        foreach (var (index, dot) in Dots.Index())
            (dot.Rect.AnchoredPosition, dot.Alpha) = (new(index * Spacing, 0), 1);
    }

    public void Play(int loops, Action callback)
    {
        // The owning block kills tweens by this target when it is destroyed, which stops the
        // loops.
        var sequence = Tweens.Sequence().WithLoops(loops).WithTarget(this);
        foreach (var (index, dot) in Dots.Index())
        {
            // Dot 2 starts at 0.3, fades from 0.7 and is bright again at 1.4, just as the loop
            // ends.
            var start = dotDelay * index;
            sequence
                .Insert(
                    start,
                    Tweens.Punch(
                        () => dot.Rect.AnchoredPosition,
                        value => dot.Rect.AnchoredPosition = value,
                        new(0, 20),
                        firstDuration,
                        0,
                        0
                    )
                )
                .Insert(start + firstDuration, dot.TweenAlpha(0.15f, secondDuration))
                .Insert(start + firstDuration + secondDuration, dot.TweenAlpha(1, thirdDuration));
        }
        sequence.OnComplete(() => dotsGroup.TweenAlpha(0, 0.2f).WithTarget(this)).OnComplete(callback);
    }

    internal static LogbookDotView Build()
    {
        Image[] dots = [Dot(), Dot(), Dot()];
        return Kit.Box(dots)
            .Named("Dots")
            .Size(0)
            .At(Anchor.TopLeft)
            .Group(out var group)
            .Add(new LogbookDotView { Dots = dots, dotsGroup = group });

        static Image Dot() => Kit.Icon("ui/disc", 8).Tint(Theme.Faint).On(Anchor.Center);
    }
}

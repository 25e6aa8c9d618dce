/*
 * Keeps tweens in one list that Play appends to and Advance walks once a frame. Kill ends matching
 * tweens but leaves them listed until the sweep that closes Advance. Nested tweens are passed
 * over, then swept out too.
 */
namespace Brindlecay.Engine;

/// <summary>Advances tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public IEnumerable<Tween> Playing => tweens.FindAll(static tween => tween.IsActive && !tween.IsNested);

    public T Play<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    public void Kill(object target)
    {
        foreach (var tween in tweens)
        {
            if (IsOf(tween, target))
                tween.Kill();
        }
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsActive && IsOf(tween, target))
                return true;
        }
        return false;
    }

    public void Advance(FrameTime time)
    {
        // The count is fixed first, so a tween added by a callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(time);
            }
            catch (Exception error)
            {
                // Ending the tween that threw lets the sweep drop it, while the others still
                // advance.
                tween.Kill();
                App.Current.Report(error);
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    private static bool IsOf(Tween tween, object target) => !tween.IsNested && target.Equals(tween.Target);
}

namespace Brindlecay.Engine;

/// <summary>Makes and kills tweens. A tween eases with <see cref="Ease.OutQuad"/> unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>The tweens that are running, oldest first.</summary>
    public static IEnumerable<Tween> Playing => App.Current.Tweens.Playing;

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        Play(get, set, seconds, (start, t, relative) => relative ? start + end * t : start * (1 - t) + end * t);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Play(get, set, seconds, (start, t, relative) => relative ? start + end * t : start * (1 - t) + end * t);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Play(get, set, seconds, (start, t, relative) => relative ? start + end * t : start * (1 - t) + end * t);

    /// <summary>Hands a number to <paramref name="set"/> as it goes from one value to another.</summary>
    public static Tween Between(float start, float end, float seconds, Action<float> set) =>
        To(() => start, set, end, seconds);

    /// <summary>
    /// Knocks a value out by <paramref name="punch"/> and lets it swing back to where it was.
    /// </summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
    public static Tween Punch(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var swings = Math.Max(2, (int)(vibrato * seconds)) - 1;
        var peak = 1 - 0.5f / swings;
        return Play(get, set, seconds, (start, t, _) => start + punch * Swing(t)).WithEase(Ease.Linear);

        float Swing(float t)
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / peak);
            return swing < 0 ? swing * elasticity : swing;
        }
    }

    /// <summary>Moves a point along a cubic Bézier curve that starts where the point is.</summary>
    public static Tween Path(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 control1,
        Vector2 control2,
        Vector2 end,
        float seconds
    ) => Play(get, set, seconds, (start, t, _) => Bezier.Cubic(start, control1, control2, end, t));

    public static Sequence Sequence() => App.Current.Tweens.Play(new Sequence());

    /// <summary>Calls an action after seconds that <see cref="Time.Scale"/> does not affect.</summary>
    public static Tween DelayedCall(float seconds, Action action) =>
        Sequence().AppendInterval(seconds).AppendCallback(action).Unscaled();

    /// <summary>Kills every tween of that target. None of them completes.</summary>
    public static void Kill(object? target)
    {
        if (target is Tween tween)
            tween.Kill();
        else if (target is not null)
            App.Current.Tweens.Kill(target);
    }

    public static bool IsTweening(object target) => App.Current.Tweens.IsTweening(target);

    private static Tween Play<T>(Func<T> get, Action<T> set, float seconds, ValueTween<T>.Blend blend) =>
        App.Current.Tweens.Play(new ValueTween<T>(get, set, seconds, blend));
}

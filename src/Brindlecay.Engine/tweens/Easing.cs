namespace Brindlecay.Engine;

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The share of the change that is made after the share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Numeric.Clamp01(t);

        // The members come in threes (in, out, in and out), and the last two are the first turned round.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < 0.5f => In(family, 2 * t, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            _ => 1 - BounceOut(1 - t),
        };

    private static float BounceOut(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}

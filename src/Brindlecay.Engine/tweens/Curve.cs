namespace Brindlecay.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth line through keyframes, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys) : IContentValue<Curve>
{
    public IReadOnlyList<Keyframe> Keys => keys;

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public static Curve Linear(float startTime = 0, float start = 0, float endTime = 1, float end = 1)
    {
        var slope = endTime == startTime ? 0 : (end - start) / (endTime - startTime);
        return new(new(startTime, start, slope, slope), new(endTime, end, slope, slope));
    }

    public static Curve EaseInOut(float startTime = 0, float start = 0, float endTime = 1, float end = 1) =>
        new(new Keyframe(startTime, start), new Keyframe(endTime, end));

    /// <summary>Written as a list of <c>[time, value]</c>, each with its two slopes if they are not 0.</summary>
    public static Curve Read(ContentNode node) => new(node.As<Keyframe[]>());

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return Bezier.Cubic(
            from.Value,
            from.Value + from.OutTangent * span / 3,
            to.Value - to.InTangent * span / 3,
            to.Value,
            t
        );
    }
}

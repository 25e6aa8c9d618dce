namespace Brindlecay.Engine;

/// <summary>A value at a time of a <see cref="Clip"/>, and the ease by which it is reached.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyframed motion with events that call code, built by a template and played by a <see cref="ClipPlayer"/>.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The clip that the player goes on to when this one ends.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Track(Action<float> set, params ClipKey<float>[] keys) => Track(set, keys, Numeric.LerpUnclamped);

    public Clip TrackVector(Action<Vector2> set, params ClipKey<Vector2>[] keys) => Track(set, keys, Vector2.Lerp);

    public Clip TrackColor(Action<Color> set, params ClipKey<Color>[] keys) => Track(set, keys, Color.Lerp);

    /// <summary>A value that holds from each key until the next, such as a sprite or a switch.</summary>
    public Clip Steps<T>(Action<T> set, params ClipKey<T>[] keys) => Track(set, keys, (from, _, _) => from);

    public Clip Move(SceneObject target, params ClipKey<Vector2>[] keys) =>
        TrackVector(value => target.LocalPosition = value, keys);

    public Clip Scale(SceneObject target, params ClipKey<float>[] keys) =>
        Track(value => target.LocalScale = new(value), keys);

    public Clip Rotate(SceneObject target, params ClipKey<float>[] keys) =>
        Track(value => target.LocalRotation = value, keys);

    public Clip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, length), call));
        return this;
    }

    public Clip OnEnd(Action call) => Event(length, call);

    internal void Show(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    private Clip Track<T>(Action<T> set, ClipKey<T>[] keys, Func<T, T, float, T> blend)
    {
        tracks.Add(time => set(Sample(keys, time, blend)));
        return this;
    }

    private static T Sample<T>(ClipKey<T>[] keys, float time, Func<T, T, float, T> blend)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

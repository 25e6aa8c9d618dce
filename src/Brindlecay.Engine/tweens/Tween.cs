namespace Brindlecay.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It plays from the moment it is made (see <see cref="Tweens"/>), reads its start value
/// when its delay ends, and is configured through <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    // Sixty float steps add up to a hair less or more than a second.
    private const double Tolerance = 1e-5;

    private double elapsed;
    private int loop;
    private bool isKilled;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>Whether it has neither finished nor been killed.</summary>
    public bool IsActive => !isKilled && !IsComplete;

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>What <see cref="Tweens.Kill"/> knows it by. With a destroyed object or component it is dropped.</summary>
    public object? Target { get; internal set; }

    internal float Delay { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? EaseCurve { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal bool HasBegun { get; private set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The object it moves, which stays when the caller names a <see cref="Target"/> of its own.</summary>
    internal object? Subject { get; set; }

    /// <summary>Seconds from its making to its end. An endless tween counts one loop.</summary>
    internal float FullDuration => Delay + Duration * Math.Max(1, Loops);

    /// <summary>Stops it where it is. Its completion never runs.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (Loops != Forever)
            Seek(FullDuration);
    }

    internal void Advance(FrameTime time)
    {
        if (!IsPaused)
            Seek(elapsed += IsUnscaled ? Time.Step : time.Delta);
    }

    /// <summary>Plays forwards to a time counted from its making.</summary>
    internal void Seek(double time)
    {
        isKilled |= IsGone(Target) || IsGone(Subject);
        var played = time - Delay;
        if (!IsActive || played < -Tolerance)
            return;
        if (!HasBegun)
        {
            HasBegun = true;
            Started?.Invoke();
            Begin();
        }

        var isOver = Loops != Forever && played >= (double)Duration * Loops - Tolerance;
        var dueLoop =
            isOver ? Loops - 1
            : Duration > 0 ? (int)(played / Duration)
            : 0;
        while (loop < dueLoop && !isKilled)
            FinishLoop();
        if (isKilled)
            return;

        Show(InLoop(isOver ? Duration : (float)Math.Max(0, played - (double)loop * Duration)));
        Updated?.Invoke();
        if (!isOver || isKilled)
            return;
        IsComplete = true;
        Completed?.Invoke();
    }

    /// <summary>Shows an earlier time without any callback, for a sequence that plays backwards.</summary>
    internal void SeekBack(float time)
    {
        Rewind();
        if (!isKilled)
            Show(Math.Clamp(time - Delay, 0, Duration));
    }

    /// <summary>Lets it play again from the start values it has already read.</summary>
    internal virtual void Rewind() => (IsComplete, loop) = (false, 0);

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Puts things as they are that many seconds into a loop.</summary>
    private protected abstract void Show(float position);

    private protected virtual void OnRestart() { }

    private protected float Eased(float position)
    {
        var t = Duration > 0 ? position / Duration : 1;
        return EaseCurve?.Evaluate(t) ?? Ease.Evaluate(t, Overshoot);
    }

    private static bool IsGone(object? target) =>
        target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private float InLoop(float position) => LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? Duration - position : position;

    private void FinishLoop()
    {
        Show(InLoop(Duration));
        loop++;
        if (LoopKind == LoopKind.Restart)
            OnRestart();
        Looped?.Invoke();
    }
}

namespace Brindlecay.Engine;

/// <summary>What a routine waits for between two steps. Every wait but nested steps lasts at least one frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that <see cref="Time.Scale"/> does not affect.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until the task ends. Its error, if any, ends the routine and is reported.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsActive);

    /// <summary>Runs other steps as a part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Until,
    Task,
    Steps,
}

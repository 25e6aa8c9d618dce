/*
 * Drives an iterator of waits across frames: each Resume checks whether the current wait is over
 * and, if so, runs the steps as far as the next wait. Nested steps go on a stack, so the innermost
 * iterator runs until it ends and its parent then goes on within the same call. An error from a
 * step or a wait's condition ends the routine and is reported.
 */
namespace Brindlecay.Engine;

/// <summary>Steps that run across frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sixty float steps add up to a hair less or more than a second.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> stack = new();
    private readonly Component? owner;
    /// <summary>
    /// The owner's epoch at the start. StopAllRoutines raises the owner's count, so the two differ
    /// from then on and IsRunning turns false.
    /// </summary>
    private readonly int epoch;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;
    private bool isOver;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        epoch = owner?.RoutineEpoch ?? 0;
        isOver = owner is { Object.IsActive: false };
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !isOver && (owner is null || owner.RoutineEpoch == epoch);

    public void Stop() => isOver = true;

    internal void Resume(FrameTime time, bool isFirstStep = false)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsWaitOver(time)))
                RunToNextWait(time);
        }
        catch (Exception error)
        {
            isOver = true;
            App.Current.Report(error);
        }
    }

    private bool IsWaitOver(FrameTime time)
    {
        // A wait set in this frame cannot end in it, so even Seconds(0) holds until a later one.
        if (time.Frame == waitFrame)
            return false;
        switch (wait.Kind)
        {
            case WaitKind.Seconds:
                return time.Now >= waitEnd;
            case WaitKind.RealSeconds:
                return time.UnscaledNow >= waitEnd;
            case WaitKind.Until:
                return ((Func<bool>)wait.Subject!)();
            case WaitKind.Task:
                var task = (Task)wait.Subject!;
                // Rethrows the task's error for Resume to catch. A cancelled task is completed but
                // not faulted, so the steps go on.
                if (task.IsFaulted)
                    task.GetAwaiter().GetResult();
                return task.IsCompleted;
            default:
                return true;
        }
    }

    private void RunToNextWait(FrameTime time)
    {
        // Tested before each step, because the step just run may have stopped this routine.
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                isOver |= stack.Count == 0;
            }
            else if (steps.Current.Kind == WaitKind.Steps)
            {
                stack.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                waitFrame = time.Frame;
                // With Now at 2, Seconds(1) gives 2.99999. Kinds without a duration never read
                // this value.
                waitEnd = (wait.Kind == WaitKind.Seconds ? time.Now : time.UnscaledNow) + wait.Duration - Tolerance;
                return;
            }
        }
    }
}

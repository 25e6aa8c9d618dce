namespace Brindlecay;

/// <summary>The run that all tween kinds share: from <see cref="From"/> to <see cref="To"/>, a step each frame.</summary>
public abstract class FXTween<T> : FXTweenBase
{
    private float timer;

    public bool Initialized { get; private set; }

    protected abstract T From { get; }

    protected abstract T To { get; }

    /// <summary>Whether there is something to animate.</summary>
    protected abstract bool IsBound { get; }

    protected virtual T StopValue => From;

    protected virtual T FinishValue => To;

    /// <summary>Whether runs count as <see cref="FXTweenBase.isPlaying"/> and can be skipped.</summary>
    protected virtual bool RecordsRun => false;

    public sealed override void Initialize(
        bool force = false,
        SceneObject? forceTarget = null,
        SceneObject? copyDonor = null
    )
    {
        if (!Initialized || force)
            Initialized = Bind(forceTarget ?? Object, copyDonor);
    }

    public override void Play()
    {
        StopAllRoutines();
        if (!IsBound)
            return;

        var run = StartRoutine(SpawnAnimatedObjects(From, To, Duration));
        if (RecordsRun)
            routine = run;
    }

    public override void Stop()
    {
        StopAllRoutines();
        PutIfBound(StopValue);
    }

    public override void Finish()
    {
        PutIfBound(FinishValue);
        timer = 0;
        base.Finish();
    }

    /// <summary>Finishes a recorded run now. A run that is still waiting for its delay is left to happen.</summary>
    public void Skip()
    {
        if (routine is null)
            return;

        routine.Stop();
        routine = null;
        Finish();
    }

    public sealed override FXTweenBase CopyParams(SceneObject target)
    {
        var copy = Copy();
        copy.Duration = Duration;
        copy.DestroyOnFinish = true;
        return target.Add(copy);
    }

    /// <returns>Whether the target has what this kind animates.</returns>
    protected abstract bool Bind(SceneObject target, SceneObject? donor);

    protected abstract T Interpolate(T start, T end, float progress);

    protected abstract void Put(T value);

    protected abstract FXTween<T> Copy();

    private void PutIfBound(T value)
    {
        if (IsBound)
            Put(value);
    }

    private IEnumerable<Wait> SpawnAnimatedObjects(T start, T end, float duration)
    {
        timer = 0;
        Put(start);
        while (timer <= duration)
        {
            timer += Time.Delta;
            Put(Interpolate(start, end, duration > 0 ? Numeric.Clamp01(timer / duration) : 1));
            yield return Wait.Frame;
        }

        // A listener may play the tween again, and that run must stay on record.
        var finished = routine;
        Finish();
        if (routine == finished)
            routine = null;
    }
}

namespace Brindlecay;

/// <summary>Animates one property of an object, by default each time the object appears.</summary>
public abstract class FXTweenBase : Component, IFXTween
{
    public bool PlayOnEnable { get; set; } = true;

    public float Delay { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>Removes this component, not its object, when a run finishes.</summary>
    public bool DestroyOnFinish { get; set; }

    public Action? OnPlay { get; set; }

    public Action? OnFinish { get; set; }

    /// <summary>Only the kinds that can be skipped record their run.</summary>
    public bool isPlaying => routine is not null;

    protected Routine? routine { get; set; }

    public virtual void Play() => OnPlay?.Invoke();

    public virtual void Stop() { }

    public virtual void Finish()
    {
        OnFinish?.Invoke();
        if (DestroyOnFinish)
            RemoveComponent();
    }

    /// <summary>Binds the animated object and reads the end value: once, unless forced.</summary>
    /// <param name="forceTarget">The object to animate instead of the tween's own.</param>
    /// <param name="copyDonor">The object to read the end value from instead of the animated one.</param>
    public virtual void Initialize(
        bool force = false,
        SceneObject? forceTarget = null,
        SceneObject? copyDonor = null
    ) { }

    /// <summary>Gives another object a tween like this one, which removes itself after one run.</summary>
    public virtual FXTweenBase CopyParams(SceneObject target) => this;

    public void PlayWithDelay(float delay) => StartRoutine(PlayWithDelayRoutine(delay));

    public void PlayWithSerializedDelay() => PlayWithDelay(Delay);

    public void PlayForTarget(SceneObject target)
    {
        Initialize(force: true, target);
        Play();
    }

    protected override void OnActivated()
    {
        if (PlayOnEnable && Delay > 0)
        {
            PlayWithSerializedDelay();
            return;
        }

        Initialize();
        if (PlayOnEnable)
            Play();
    }

    private IEnumerable<Wait> PlayWithDelayRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        Initialize();
        Play();
    }
}

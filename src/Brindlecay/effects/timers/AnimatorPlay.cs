namespace Brindlecay;

/// <summary>Plays a clip a while after its object is switched on, and rests on the clip's first pose otherwise.</summary>
public sealed class AnimatorPlay : Component
{
    private const float Speed = 1.44f;

    /// <summary>The player on its own object, unless another is given.</summary>
    public ClipPlayer? animator
    {
        get => field ??= Object.Get<ClipPlayer>();
        init;
    }

    public float Delay { get; set; }

    /// <summary>The name of the clip.</summary>
    public required string animationKey { get; init; }

    public void Reset()
    {
        StopAllRoutines();
        animator?.Speed = 0;
        animator?.Restart(animationKey);
    }

    /// <summary>Jumps to the last pose, whether the clip has begun or not.</summary>
    public void Skip()
    {
        StopAllRoutines();
        if (animator is not { Speed: Speed, Current: not null })
            Play();
        animator?.SkipToEnd();
    }

    protected override void OnActivated()
    {
        StopAllRoutines();
        StartRoutine(PlayLater());
    }

    protected override void OnInactivated() => Reset();

    private IEnumerable<Wait> PlayLater()
    {
        yield return Wait.Seconds(Delay);
        Play();
    }

    private void Play()
    {
        animator?.Enabled = true;
        animator?.Speed = Speed;
        animator?.Restart(animationKey);
    }
}

namespace Brindlecay.UI;

/// <summary>Replays one clip at a fixed period.</summary>
public sealed class AnimationLooper : Component
{
    private Routine? WaitCoroutine;

    public required ClipPlayer AnimationObject { get; init; }

    /// <summary>The name of one of the player's clips.</summary>
    public required string AnimationClip { get; init; }

    /// <summary>Plays after the delay, and again every period if that is above zero.</summary>
    public void SetAndPlay(float period, float delay)
    {
        WaitCoroutine?.Stop();
        WaitCoroutine = StartRoutine(Repeat(period, delay));
    }

    private IEnumerable<Wait> Repeat(float period, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        AnimationObject.Play(AnimationClip);
        while (period > 0)
        {
            yield return Wait.Seconds(period);
            AnimationObject.Play(AnimationClip);
        }
    }
}

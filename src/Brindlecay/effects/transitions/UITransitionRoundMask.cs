namespace Brindlecay;

/// <summary>A round transition made of two masks: one for coming in and one for going out.</summary>
public sealed class UITransitionRoundMask : Component
{
    public event Action? OnFadeInBegin;
    public event Action? OnFadeOutBegin;
    public event Action? OnFadeInFinished;
    public event Action? OnFadeOutFinished;

    public required FXImageMask FX_in { get; init; }
    public required FXImageMask FX_out { get; init; }
    public bool FadeOnInit { get; init; }

    public void FadeIn()
    {
        FX_out.Stop();
        FX_in.Play();
    }

    public void FadeOut()
    {
        FX_in.Stop();
        FX_out.Play();
    }

    /// <summary>Skips the way in, though its listeners hear it begin and end.</summary>
    public void Finish()
    {
        FadeInBegin();
        FX_out.Stop();
        FX_in.Finish();
    }

    // Not left to the first frame, since a popup fades in as soon as it is made.
    protected override void OnCreated()
    {
        FX_in.OnPlay += FadeInBegin;
        FX_in.OnFinish += () => OnFadeInFinished?.Invoke();
        FX_out.OnPlay += () => OnFadeOutBegin?.Invoke();
        FX_out.OnFinish += () => OnFadeOutFinished?.Invoke();
    }

    protected override void OnStarted()
    {
        if (FadeOnInit)
            FadeIn();
    }

    private void FadeInBegin() => OnFadeInBegin?.Invoke();
}

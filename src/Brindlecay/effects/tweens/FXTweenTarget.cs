namespace Brindlecay;

/// <summary>Disabled tweens that are started together by enabling them. They cannot be cut short as a set.</summary>
public sealed class FXTweenTarget : IFXTween
{
    public FXTweenBase?[] SpecificEffects { get; init; } = [];

    public void Play()
    {
        foreach (var effect in SpecificEffects)
        {
            effect?.Initialize(force: true);
            effect?.Enabled = true;
        }
    }

    // A set only switches its members on; each runs and ends on its own, so there is nothing to stop as one.
    public void Stop() => throw new NotSupportedException("A set of tweens cannot be stopped.");

    public void Finish() => throw new NotSupportedException("A set of tweens cannot be finished early.");
}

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

    public void Stop() => throw new NotImplementedException("A set of tweens cannot be stopped.");

    public void Finish() => throw new NotImplementedException("A set of tweens cannot be finished early.");
}

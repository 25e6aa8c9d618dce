namespace Brindlecay;

/// <summary>Slows or hurries a number of tweens together.</summary>
public sealed class FXTweenBaseGroup : Component
{
    public List<FXTweenBase> fxTweenBase { get; init; } = [];

    /// <summary>Multiplies every delay and duration. Calls compound.</summary>
    public void SetDurationModifier(float modifier)
    {
        foreach (var tween in fxTweenBase)
        {
            tween.Delay *= modifier;
            tween.Duration *= modifier;
        }
    }
}

namespace Brindlecay;

/// <summary>Starts sets of tweens in one frame; their own delays stagger them.</summary>
public sealed class FXTweenSequence : FXTweenBase
{
    public FXTweenTarget?[] FxTweens { get; init; } = [];

    public override void Play() => Array.ForEach(FxTweens, target => target?.Play());

    public override void Stop() => Array.ForEach(FxTweens, target => target?.Stop());

    public override void Finish() => Array.ForEach(FxTweens, target => target?.Finish());
}

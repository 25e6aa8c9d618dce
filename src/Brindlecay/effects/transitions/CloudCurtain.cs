namespace Brindlecay;

/// <summary>Banks of cloud that close over the screen and open again. It says when each move begins and ends.</summary>
public sealed partial class CloudCurtain : Component
{
    public const string Sound = "Map Transition";

    /// <summary>How far the map's camera draws back while the clouds close.</summary>
    public const float ZoomOut = 0.2f;

    private const string AnimationIn = "In";
    private const string AnimationOut = "Out";

    public event Action? OnClosing;
    public event Action? OnClosed;
    public event Action? OnOpening;

    public required ClipPlayer AnimationObject { get; init; }
    public required CanvasGroup[] fadeTargets { get; init; }

    /// <summary>The seconds that a fade or a zoom takes.</summary>
    public float Speed { get; init; } = 1;

    public void Close() => Play(AnimationIn, alpha: 1);

    public void Open() => Play(AnimationOut, alpha: 0.7f);

    private void Play(string clip, float alpha)
    {
        foreach (var bank in fadeTargets)
        {
            Tweens.Kill(bank);
            Tweens
                .To(() => bank.Alpha, value => bank.Alpha = value, alpha, Speed * (1 + Rng.Range(-0.2f, 0.2f)))
                .WithTarget(bank);
        }
        AnimationObject.Play(clip);
    }
}

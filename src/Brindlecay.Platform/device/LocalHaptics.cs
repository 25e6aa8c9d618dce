namespace Brindlecay.Platform;

/// <summary>Remembers the vibrations that were asked for. A desk has no motor.</summary>
public sealed class LocalHaptics : IHaptics
{
    private readonly RecentList<HapticPreset> presets = [];

    public IReadOnlyList<HapticPreset> Presets => presets;

    /// <summary>The last continuous vibration, until it is stopped.</summary>
    public (float Amplitude, float Sharpness, float Seconds)? Continuous { get; private set; }

    public void PlayPreset(HapticPreset preset) => presets.Add(preset);

    public void PlayContinuous(float amplitude, float sharpness, float seconds) =>
        Continuous = (amplitude, sharpness, seconds);

    public void StopContinuous() => Continuous = null;
}

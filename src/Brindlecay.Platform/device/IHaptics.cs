/*
 * Declares vibration as two kinds: presets that are only started, and a continuous one that brings
 * its own length and can be stopped early.
 */
namespace Brindlecay.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayContinuous(float amplitude, float sharpness, float seconds);

    void StopContinuous();
}

/// <summary>The device's ready-made vibration patterns.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

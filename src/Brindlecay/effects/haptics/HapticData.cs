namespace Brindlecay;

/// <summary>The moments of the game that can be felt.</summary>
public enum HapticEventType
{
    None,
    Drag,
    Assign,
    FightHit,
    FightMiss,
    FightChangeDirection,
    LogbookChoice,
    FightWin,
    FightLose,
    ChestOpen,
    Dragging,
    CharacterLevelUp,
}

/// <summary>One of the device's ready-made patterns or, where it names none, a continuous vibration.</summary>
public readonly record struct HapticData(
    float Intensity,
    float Sharpness,
    float Duration,
    HapticPreset HapticType = HapticPreset.None
)
{
    public override string ToString() =>
        $"Haptic data intensity: {Intensity}, Sharpness: {Sharpness}, Duration: {Duration} Preset: {HapticType}";
}

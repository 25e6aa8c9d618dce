namespace Brindlecay.Quests;

/// <summary>An enemy's strength, and the tuning of the timing game against it. Speeds are in bar units a second; the bar is 2 long.</summary>
public sealed class Fight
{
    /// <summary>The most targets that one pass of the tick can have.</summary>
    public const int TargetSlots = 3;

    public string ArtId = "";
    public TranslationReference AttackText;
    public TranslationReference DefendText;

    /// <summary>This fight teaches attacking and defending.</summary>
    public bool TutorialFirst;

    /// <summary>This fight shows the hints about rage.</summary>
    public bool TutorialRage;

    [AtLeast(1)]
    public int Health;

    /// <summary>The damage of one defence target that is missed.</summary>
    [AtLeast(0)]
    public int Power;

    [AtLeast(1)]
    public int BouncesToMaxSpeed = 25;

    [AtLeast(1)]
    public int ComboToMinSize = 9;

    /// <summary>The exponent with which targets shrink as the combo grows.</summary>
    public int ComboGammaProgression = 1;

    /// <summary>The exponent with which the tick speeds up.</summary>
    public float TickAccelerationGamma;

    // At a speed of 0 the tick never crosses the bar, and the fight never ends.
    [Above(0), NotAbove(nameof(MaxTickSpeed))]
    public float MinTickSpeed;

    [Above(0)]
    public float MaxTickSpeed;

    /// <summary>The tick's speed during a rage, and the base of the speed at which rage drains.</summary>
    [Above(0)]
    public float RageEventSpeed = 5;

    /// <summary>The share of the fighters' combined power that each rage tap deals.</summary>
    public float RageEventDamageMultiplier = 0.5f;

    /// <summary>A whole number: the meter's cap is its integer part, which a fraction would leave below it for good.</summary>
    [AtLeast(1)]
    public float RageCap = 80;

    /// <summary>The factor on the fighters' combined power for the first, second and third hit of a pass.</summary>
    public float[] AttackCritTable = new float[TargetSlots];

    /// <summary>The share of the enemy's power that still lands on the first, second and third defended target.</summary>
    public float[] DefendCritTable = new float[TargetSlots];

    /// <summary>The rage a hit gains, by combo. The last entry serves every higher combo.</summary>
    public float[] RageMultiplierTable = new float[TargetSlots];

    /// <summary>Moves the enemy's picture in its frame; zero leaves it where it is.</summary>
    public Vector2 customOffset;
    public string background = "";
    public TranslationReference Description;

    public string DeathSound
    {
        get => string.IsNullOrEmpty(field) ? "DeathCreature" : field;
        set;
    }
}

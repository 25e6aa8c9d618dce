namespace Brindlecay;

/// <summary>The settings of the fight bar that all enemies share. Extents are measured on a layout line from 0 to 1.</summary>
public sealed class FightTuning
{
    public bool FIRST_TUTORIAL;

    /// <summary>Shows a hint when the rage bar is full.</summary>
    public bool FOCUS_TUTORIAL = true;

    /// <summary>Shows a hint when a rage starts.</summary>
    public bool FRENZY_TUTORIAL = true;
    public float MINIMUM_DISTANCE_BETWEEN_TARGETS = 0.6f;

    /// <summary>The mean total extent of the targets of a pass.</summary>
    public float CUMULATIVE_TARGET_SIZE = 0.1f;
    public float CUMULATIVE_TARGET_SIZE_SPREAD = 0.1f;
    public float MINIMUM_TARGET_SIZE = 0.05f;

    /// <summary>The last target of a layout may be larger.</summary>
    public float MAXIMUM_TARGET_SIZE = 0.33f;
    public float EMPTY_ZONE_START = 0.3f;
    public float EMPTY_ZONE_END = 0.3f;
    public float TALENT_SLOW_DOWN_POINTER = 0.01f;
    public float TALENT_INCREASE_RAGE_TIME_DURATION = 0.01f;
    public float TALENT_INCREASE_RAGE_DAMAGE = 0.01f;
    public float TALENT_ATTACK_BONUS;
    public float TALENT_DEFEND_BONUS;
    public int TALENT_ADDITIONAL_TAPS = 1;

    /// <summary>Taps allowed in one pass.</summary>
    public float CLICK_CAP = 3;

    // Worked out from the talents when a fight starts.
    public float TALENT_INCREASE_TARGET_SIZE_ATTACK;
    public float TALENT_INCREASE_TARGET_SIZE_DEFENCE;
    public float CRIT_MULTIPLIER_TALENT = 1;
}

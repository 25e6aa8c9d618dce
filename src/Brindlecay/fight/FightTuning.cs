namespace Brindlecay;

/// <summary>The settings of the fight bar that all enemies share. Extents are measured on a layout line from 0 to 1.</summary>
public sealed record FightTuning
{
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

    /// <summary>How much of the line a layout can take. The widths of a pass add up to their total and two gaps.</summary>
    public float LongestLayout =>
        EMPTY_ZONE_START
        + EMPTY_ZONE_END
        + MathF.Max(CUMULATIVE_TARGET_SIZE + CUMULATIVE_TARGET_SIZE_SPREAD, MINIMUM_TARGET_SIZE * Fight.TargetSlots)
        + 4 * MINIMUM_DISTANCE_BETWEEN_TARGETS;

    /// <summary>A copy for one fight, with the talents of those who fight it.</summary>
    public FightTuning With(IReadOnlyList<Talent> talents)
    {
        return this with
        {
            TALENT_DEFEND_BONUS = Bonus<Defender>(TALENT_DEFEND_BONUS),
            TALENT_ATTACK_BONUS = Bonus<ToothAndClaw>(TALENT_ATTACK_BONUS),
            TALENT_INCREASE_TARGET_SIZE_ATTACK = Bonus<Lethal>(0),
            TALENT_INCREASE_TARGET_SIZE_DEFENCE = Bonus<Cunning>(0),
            CRIT_MULTIPLIER_TALENT = talents.OfType<Stealth>().FirstOrDefault()?.Calculate() ?? 1,
            TALENT_INCREASE_RAGE_TIME_DURATION = talents
                .OfType<Berserker>()
                .FirstOrDefault()
                ?.Calculate(TALENT_INCREASE_RAGE_TIME_DURATION)
                ?? TALENT_INCREASE_RAGE_TIME_DURATION,
        };

        float Bonus<T>(float value)
            where T : FightBonusTalent => talents.OfType<T>().FirstOrDefault()?.Calculate(value) ?? value;
    }
}

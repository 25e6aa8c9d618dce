/*
 * Gives each slot of a pass a random width and centre, written into the caller's own slots.
 * Arrange settles the total extent, shares it out as widths, and only then places the centres,
 * because each centre depends on the widths of its own slot and the later ones. The work is done
 * on a line from 0 to 1, and only the finished centre is mapped to the bar.
 */
namespace Brindlecay;

/// <summary>Places the targets of a pass at random. The tick meets the last slot first, and slot 0 last.</summary>
public static class TargetLayout
{
    public static void Arrange(IReadOnlyList<TargetData> slots, bool attack, int combo, Fight fight, FightTuning tuning)
    {
        // Slots are reused between passes, so the type and flags left by a rage or an empty pass
        // must be overwritten.
        foreach (var slot in slots)
            (slot.type, slot.hit, slot.passed) = (attack ? TargetType.ATTACK : TargetType.DEFEND, false, false);

        // The quotient is whole: targets keep their size until the combo is reached, and then shrink at once.
        var shrink = MathF.Pow(combo / fight.ComboToMinSize, fight.ComboGammaProgression);
        var total = Numeric.Lerp(RollTotal(attack, tuning), tuning.MINIMUM_TARGET_SIZE * slots.Count, shrink);
        ShareOutWidths(slots, total, tuning);
        PlaceCentres(slots, attack, tuning);
    }

    private static float RollTotal(bool attack, FightTuning tuning)
    {
        var bonus = attack ? tuning.TALENT_INCREASE_TARGET_SIZE_ATTACK : tuning.TALENT_INCREASE_TARGET_SIZE_DEFENCE;
        var (mean, spread) = (tuning.CUMULATIVE_TARGET_SIZE, tuning.CUMULATIVE_TARGET_SIZE_SPREAD);
        var room = 1 - tuning.EMPTY_ZONE_START - tuning.EMPTY_ZONE_END - 2 * tuning.MINIMUM_DISTANCE_BETWEEN_TARGETS;
        // The cap comes after the bonus, so a talent cannot lift the total above room.
        return MathF.Min((bonus + 1) * Between(mean - spread, mean + spread), room);
    }

    private static void ShareOutWidths(IReadOnlyList<TargetData> slots, float total, FightTuning tuning)
    {
        var (least, gap) = (tuning.MINIMUM_TARGET_SIZE, tuning.MINIMUM_DISTANCE_BETWEEN_TARGETS);
        for (var i = 0; i < slots.Count - 1; i++)
        {
            var most = total - (least + gap) * (slots.Count - 1 - i);
            // If most falls below least, the roll lands at or under least and the clamp lifts it
            // back.
            slots[i].width = Math.Clamp(Between(least, most), least, tuning.MAXIMUM_TARGET_SIZE);
            total -= slots[i].width - gap;
        }
        slots[^1].width = total;
    }

    private static void PlaceCentres(IReadOnlyList<TargetData> slots, bool attack, FightTuning tuning)
    {
        var (free, gap) = (tuning.EMPTY_ZONE_END, tuning.MINIMUM_DISTANCE_BETWEEN_TARGETS);
        for (var i = 0; i < slots.Count; i++)
        {
            var half = slots[i].width / 2;
            var rest = slots.Skip(i + 1).Sum(later => later.width + gap);
            var centre = Between(free + half, 1 - tuning.EMPTY_ZONE_START - rest - half);
            free = gap + centre + half;
            // The line's 0 end is where the tick finishes its pass: a centre of 0.25 becomes 0.5
            // for attack and -0.5 for defence.
            slots[i].center = (attack ? -1 : 1) * (2 * centre - 1);
        }
    }

    /// <summary>The ends may come in either order.</summary>
    private static float Between(float a, float b) => a + (b - a) * Rng.Value;
}

namespace Brindlecay.Quests;

/// <summary>An enemy that a story can pit the survivors against. Its icon is the enemy's picture.</summary>
public sealed class FightDefinition : BaseItemData
{
    public Fight Fight = new();

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        // Without its block the enemy would have the defaults of none: no health, and no speed to cross the bar.
        if (!node.Entries.Any(entry => entry.Key.Equals("fight", StringComparison.OrdinalIgnoreCase)))
        {
            node.Error(
                "missing field 'fight': write the enemy's numbers, like fight: { health: 30, power: 4, minTickSpeed: 1, maxTickSpeed: 2 }"
            );
            return;
        }
        if (Fight.AttackCritTable.Length < Fight.TargetSlots || Fight.DefendCritTable.Length < Fight.TargetSlots)
            node.Error($"'attackCritTable' and 'defendCritTable' need {Fight.TargetSlots} entries each");
        if (Fight.RageMultiplierTable.Length == 0)
            node.Error("'rageMultiplierTable' needs at least one entry");
        if (Fight.RageCap != MathF.Floor(Fight.RageCap))
            (node["fight"]?["rageCap"] ?? node).Error(
                $"'rageCap' must be a whole number, not {Fight.RageCap}: the meter fills to its whole part only, "
                    + $"so a rage would never come; write {MathF.Floor(Fight.RageCap)} or {MathF.Ceiling(Fight.RageCap)}"
            );
    }
}

namespace Brindlecay.Quests;

/// <summary>An enemy that a story can pit the survivors against. Its icon is the enemy's picture.</summary>
public sealed class FightDefinition : BaseItemData
{
    public Fight Fight = new();

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (Fight.AttackCritTable.Length < Fight.TargetSlots || Fight.DefendCritTable.Length < Fight.TargetSlots)
            node.Error($"'attackCritTable' and 'defendCritTable' need {Fight.TargetSlots} entries each");
        if (Fight.RageMultiplierTable.Length == 0)
            node.Error("'rageMultiplierTable' needs at least one entry");
    }
}

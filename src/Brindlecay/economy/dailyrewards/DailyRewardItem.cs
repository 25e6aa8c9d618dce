namespace Brindlecay.Data;

/// <summary>One day of the reward calendar. Its order is its place in the cycle, from 0.</summary>
public sealed class DailyRewardItem : BaseItemData
{
    /// <summary>The day's plain chest, then the better ones that <see cref="BineDaily"/> unlocks.</summary>
    public List<ChestDefinition> ChestDefinitions { get; init; } = [];

    public override string DisplayAmount => TranslationProvider.Text("daily_reward_day", Order + 1);

    public ChestDefinition? ChestDefinition(int index) => ChestDefinitions.ElementAtOrDefault(index);

    /// <summary>A day without its chest would be collected for nothing.</summary>
    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (ChestDefinitions.Count == 0)
            (node["chestDefinitions"] ?? node).Error(
                "a day of the reward calendar needs its chest: write chestDefinitions: [wooden_chest, bronze_chest]"
            );
    }

    public ChestType? Chest(int index) => ChestDefinition(index)?.Type;

    public Sprite? GetIcon(int index) => Chest(index)?.Icon;
}

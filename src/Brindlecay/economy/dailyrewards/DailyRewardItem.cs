namespace Brindlecay.Data;

/// <summary>One day of the reward calendar. Its order is its place in the cycle, from 0.</summary>
public sealed class DailyRewardItem : BaseItemData
{
    /// <summary>The day's plain chest, then the better ones that <see cref="BineDaily"/> unlocks.</summary>
    public List<ChestDefinition> ChestDefinitions { get; init; } = [];

    public override string DisplayAmount => TranslationProvider.Text("daily_reward_day", Order + 1);

    public ChestDefinition? ChestDefinition(int index) => ChestDefinitions.ElementAtOrDefault(index);

    public ChestType? Chest(int index) => ChestDefinition(index)?.Type;

    public Sprite? GetIcon(int index) => Chest(index)?.Icon;
}

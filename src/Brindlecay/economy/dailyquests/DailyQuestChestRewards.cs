namespace Brindlecay;

/// <summary>The chests that daily quests pay, by grade and reward tier.</summary>
public sealed class DailyQuestChestRewards
{
    public List<DailyQuestChestRewardTier> ChestTier { get; init; } = [];

    /// <summary>The chest of that grade. A tier past the authored ones pays the last.</summary>
    public ChestDefinition GetChestDefinition(DailyQuestMaterial material, int tier)
    {
        var chests = ChestTier.First(grade => grade.ChestMaterial == material).ChestsDefinitions;
        return chests[Math.Clamp(tier, 0, chests.Count - 1)];
    }
}

/// <summary>The chests of one grade, by reward tier.</summary>
public sealed record DailyQuestChestRewardTier(
    DailyQuestMaterial ChestMaterial,
    List<ChestDefinition> ChestsDefinitions
);

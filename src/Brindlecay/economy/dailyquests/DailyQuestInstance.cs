namespace Brindlecay;

/// <summary>One of today's quests and the progress on it.</summary>
public sealed class DailyQuestInstance
{
    public required DailyQuestDefinition Definition { get; init; }
    public int Value { get; set; }
    public int Cap { get; set; }

    /// <summary>Which chest of its grade the quest pays, fixed when the quest was drawn.</summary>
    public int RewardTier { get; init; }

    public bool RewardCollected { get; set; }

    /// <summary>The completion has been announced and has counted towards clearing the day.</summary>
    public bool WasCounted { get; set; }

    public DailyQuestType Type => Definition.QuestType;
    public bool IsDone => Value >= Cap;
    public bool CanCollect => IsDone && !RewardCollected;
}

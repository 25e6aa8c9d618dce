namespace Brindlecay;

/// <summary>The kinds of daily quest, and the events of today's quests.</summary>
public sealed class DailyQuestSet : RuntimeSet<DailyQuestDefinition>
{
    public readonly RuntimeSetEvent<DailyQuestInstance> OnCompletedQuest = new();
    public readonly RuntimeSetEvent<DailyQuestInstance> OnCollectedQuest = new();
    public readonly RuntimeSetEvent<IReadOnlyList<DailyQuestInstance>> OnGenerateNewQuests = new();
    public readonly RuntimeSetEvent<DailyQuestInstance> OnChanged = new();
}

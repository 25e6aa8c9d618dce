namespace Brindlecay;

/// <summary>What a daily quest counts.</summary>
public enum DailyQuestType
{
    None = 0,
    ForageWood = 1,
    ForageStone = 2,
    ForageMetal = 3,
    ChestOpen = 4,
    FightParticipate = 5,
    ConsumeFood = 6,
    CraftFactory = 7,
    CraftTools = 8,
    FightWin = 9,

    /// <summary>The day's other quests.</summary>
    ClearDaily = 10,
}

namespace Brindlecay;

/// <summary>The game events that earn experience and coins.</summary>
public enum RewardSource
{
    None = 0,
    WorkEnded = 1,
    CharacterLevelUp = 2,
    StoryEnd = 3,
    LocationUnlocked = 4,
    BuildingUpgraded = 5,
    FactoryItemCrafted = 6,
    CampfireItemCooked = 7,
    SmithyItemBuilt = 8,
    ChestOpened = 9,
}

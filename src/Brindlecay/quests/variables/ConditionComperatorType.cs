namespace Brindlecay.Quests;

/// <summary>How an integer variable is compared with a number.</summary>
public enum ConditionComperatorType
{
    Equals = 0,
    Less = 1,
    More = 2,
    LessOrEqual = 3,
    MoreOrEqual = 4,
}

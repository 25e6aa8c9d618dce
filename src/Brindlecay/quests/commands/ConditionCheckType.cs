namespace Brindlecay.Quests;

/// <summary>How a node of a condition tree combines its children.</summary>
public enum ConditionCheckType
{
    And = 0,
    Or = 1,

    /// <summary>Holds when none of the children does.</summary>
    Not = 2,
}

namespace Brindlecay.Quests;

/// <summary>How a number is applied to an integer variable.</summary>
public enum VariableOperation
{
    Exact = 0,
    Add = 1,
    Remove = 2,
    Multiply = 3,
    Divide = 4,
}

namespace Brindlecay.Quests;

/// <summary>What a quest variable holds.</summary>
public enum VariableType
{
    String = 0,
    Int = 1,
}

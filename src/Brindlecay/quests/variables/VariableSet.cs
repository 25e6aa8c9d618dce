namespace Brindlecay.Quests;

/// <summary>The variables that have been given a value in this game.</summary>
public sealed class VariableSet : RuntimeSet<Variable>
{
    public RuntimeSetEvent<Variable> OnChange { get; } = new();
}

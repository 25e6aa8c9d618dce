/*
 * Tests a variable against a value stored in the same call: the variable's own type decides how
 * the third handle is read and which comparison of the variable system gives the answer.
 */
namespace Brindlecay.Quests;

/// <summary>Compares a variable with a value. Texts are tested for equality, whatever the comparison.</summary>
[QuestHandle(0, typeof(Variable), "variable")]
[QuestHandle(1, typeof(ConditionComperatorType), "comparison")]
[QuestHandle(2, typeof(object), "value")]
public sealed class CompareVariable : AbstractCondition
{
    [Wired]
    private readonly VariableSystem m_VariableSystem = null!;

    public override string MenuItemPath => "Variable/Compare";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values)
    {
        var variable = rw.RequireAsset<Variable>(values[0]);
        var comparison = rw.ReadEnum<ConditionComperatorType>(values[1]);
        // The third handle is read only here, once the type is known. The comparison is passed on
        // for ints alone, and a variable of any other type fails the condition.
        return variable.Type switch
        {
            VariableType.Int => m_VariableSystem.CompareInteger(variable, comparison, rw.ReadInt(values[2])),
            VariableType.String => m_VariableSystem.CompareString(variable, rw.ReadString(values[2])),
            _ => false,
        };
    }
}

/*
 * Chooses the variable system's setter by the type of the variable itself, not by that of the
 * value handle.
 */
namespace Brindlecay.Quests;

/// <summary>Sets a text variable, or applies a number to an integer one.</summary>
[QuestHandle(0, typeof(Variable), "variable")]
[QuestHandle(1, typeof(object), "value")]
[QuestHandle(2, typeof(VariableOperation), "operation", IsOptional = true)]
public sealed class SetVariable : AbstractEffect
{
    [Wired]
    private readonly VariableSystem variableSystem = null!;

    public override string MenuItemPath => "Variable/SetVariable";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var variable = rw.RequireAsset<Variable>(handles[0]);
        // The value is declared as object, so it is read as a number or a text once the type is
        // known. The operation is read for integers alone, and a variable of another type is left
        // unchanged.
        if (variable.Type == VariableType.Int)
            variableSystem.SetInteger(variable, rw.ReadInt(handles[1]), rw.ReadEnum<VariableOperation>(handles[2]));
        else if (variable.Type == VariableType.String)
            variableSystem.SetString(variable, rw.ReadString(handles[1]));
    }
}

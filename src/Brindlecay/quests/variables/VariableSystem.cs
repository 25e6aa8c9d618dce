/*
 * Works on values that live on the Variable objects themselves, while the shared set records which
 * variables are in use. The setters write a value and then announce it, which enlists the
 * variable, tells listeners and requests a save. Save and Unload go through that set alone, so a
 * value written past the setters on a variable outside it is neither stored nor reset. On loading,
 * Preload must queue the saved ids before Load can enlist those variables and copy their values
 * in.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay.Quests;

/// <summary>Changes, compares and saves quest variables.</summary>
public sealed class VariableSystem : GameSystem
{
    [Wired]
    private readonly VariableSet m_VariableSet = null!;

    public void SetString(Variable variable, string value)
    {
        variable.stringValue = value;
        Announce(variable);
    }

    /// <summary>
    /// Division goes through float and is rounded, so 7 by 4 gives 1.75 and then 2, where integer
    /// division would give 1. A zero divisor or an unknown operation keeps the current value, which
    /// is still announced.
    /// </summary>
    public void SetInteger(Variable variable, int value, VariableOperation operation)
    {
        int current = variable.intValue;
        variable.intValue = operation switch
        {
            VariableOperation.Exact => value,
            VariableOperation.Add => current + value,
            VariableOperation.Remove => current - value,
            VariableOperation.Multiply => current * value,
            VariableOperation.Divide when value != 0 => Numeric.RoundToInt((float)current / value),
            _ => current,
        };
        Announce(variable);
    }

    public bool CompareString(Variable variable, string target) => OrDefault(variable.stringValue) == target;

    /// <summary>
    /// Also picks the exit in ChoiceIndex: with Less and a target of 3, a value of 2 gives 0 (loop)
    /// and 3 gives 1 (exit).
    /// </summary>
    public bool CompareInteger(Variable variable, ConditionComperatorType compareType, int value) =>
        compareType switch
        {
            ConditionComperatorType.Equals => variable.intValue == value,
            ConditionComperatorType.Less => variable.intValue < value,
            ConditionComperatorType.More => variable.intValue > value,
            ConditionComperatorType.LessOrEqual => variable.intValue <= value,
            ConditionComperatorType.MoreOrEqual => variable.intValue >= value,
            _ => false,
        };

    /// <summary>The position among <see cref="Variable.Choices"/> that the value selects, or -1.</summary>
    public int ChoiceIndex(Variable variable) =>
        variable.Type switch
        {
            VariableType.String => variable.Choices.ToList().IndexOf(variable.stringValue),
            VariableType.Int => CompareInteger(variable, variable.TargetCompare, variable.targetInt) ? 0 : 1,
            _ => -1,
        };

    public override void Save(SaveLoad saveLoad) =>
        saveLoad.variableOffset = saveLoad.PackAll(
            m_VariableSet.List.Select(variable => new Fb.VariableT
            {
                AssetId = variable.Id,
                IntValue = variable.intValue,
                StringValue = variable.stringValue,
            }),
            Fb.Variable.Pack
        );

    public override void Preload(SaveLoad saveLoad) =>
        saveLoad.preloadedKeys.AddRange(saveLoad.gameData.Variables.Select(saved => saved.AssetId));

    public override Task Load(SaveLoad saveLoad)
    {
        // Enlists first, because the lookup by id below searches the set.
        foreach (Variable variable in saveLoad.Preloaded<Variable>())
            Include(variable);

        foreach (Fb.VariableT saved in saveLoad.gameData.Variables)
        {
            // An id without a variable costs only its own entry; the rest still load.
            if (m_VariableSet.Find(saved.AssetId) is not { } variable)
            {
                Log.Error($"The variable {saved.AssetId} does not exist!");
                continue;
            }
            variable.intValue = saved.IntValue;
            variable.stringValue = OrDefault(saved.StringValue);
        }
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        // Resets before the set is emptied, since the set is what tells which variables to reset.
        foreach (Variable variable in m_VariableSet.List)
        {
            variable.intValue = 0;
            variable.stringValue = Variable.DEFAULT;
        }
        m_VariableSet.RemoveAll(notify: false);
    }

    private static string OrDefault(string? text) => string.IsNullOrEmpty(text) ? Variable.DEFAULT : text;

    private void Include(Variable variable)
    {
        if (!m_VariableSet.Contains(variable))
            m_VariableSet.Add(variable);
    }

    private void Announce(Variable variable)
    {
        Include(variable);
        m_VariableSet.OnChange.Invoke(variable);
        SaveGameRequest.RequestSaveGame();
    }
}

/*
 * Turns the arguments written for one command into handles in the value table, checking them on
 * the way. CallWriter passes in the call and the command's declarations; a wrong count rejects the
 * whole call with null, while a fault in one argument is reported on its node and the rest are
 * still read. A lone value skips these checks and goes straight to the single-value Write.
 */
namespace Brindlecay.Quests;

/// <summary>Checks the arguments of a call against its command's declarations and stores them.</summary>
internal sealed class ArgumentWriter(IReadWriteValues table)
{
    /// <summary>Null when the number of arguments is wrong, which is reported at the command's name.</summary>
    public QuestValueHandle[]? Write(
        ContentNode command,
        List<QuestHandleAttribute> parameters,
        IReadOnlyList<ContentNode> given
    )
    {
        // Handles are added in Index order, whatever order the declarations came in; the caller's
        // list keeps its own.
        parameters = [.. parameters.OrderBy(parameter => parameter.Index)];
        // With two required parameters and one optional, two or three arguments pass.
        if (given.Count > parameters.Count || given.Count < parameters.Count(parameter => !parameter.IsOptional))
        {
            string expected = string.Join(", ", parameters.Select(p => p.Description + (p.IsOptional ? "?" : "")));
            command.Error($"wrong number of arguments: {command.Scalar} takes [{expected}], but has {given.Count}");
            return null;
        }

        List<QuestValueHandle> handles = [];
        foreach (QuestHandleAttribute parameter in parameters)
        {
            // Null for an optional argument left off the end; one written as null is treated alike
            // below.
            ContentNode? argument = given.ElementAtOrDefault(parameter.Index);
            if (argument is { IsNull: false } && parameter.IsCost && argument.As(parameter.Type) is < 0)
                argument.Error(
                    $"the {parameter.Description} {argument.Scalar} is below 0, so the work would give what it takes: write 0 or more"
                );
            else if (argument is { IsNull: false })
            {
                // A parameter declared as object takes its type from the variable that the first
                // argument names.
                handles.Add(
                    parameter.Type == typeof(object)
                        ? WriteValueOf(given[0].As<Variable?>(), argument)
                        : Write(argument, parameter.Type)
                );
            }
            else if (!parameter.IsOptional)
                command.Error($"{command.Scalar} needs its {parameter.Description}");
            else if (parameter.Type.IsEnum)
                handles.Add(table.WriteEnum((Enum)Enum.ToObject(parameter.Type, 0)));
            else if (parameter.Type.IsAssignableTo(typeof(Asset)))
                handles.Add(table.WriteAssetReference(""));
        }
        return [.. handles];
    }

    /// <summary>
    /// The type of the parsed value picks the table method; a null result becomes an empty asset
    /// reference.
    /// </summary>
    public QuestValueHandle Write(ContentNode argument, Type type) =>
        argument.As(type) switch
        {
            int number => table.WriteInt(number),
            bool flag => table.WriteBool(flag),
            string text => table.WriteString(text),
            Enum member => table.WriteEnum(member),
            Asset asset => table.WriteAssetReference(asset.Id),
            _ => table.WriteAssetReference(""),
        };

    private QuestValueHandle WriteValueOf(Variable? variable, ContentNode argument)
    {
        if (variable is { Type: VariableType.Int })
            return Write(argument, typeof(int));

        // A variable that lists its choices takes no other text, or a fork on it would find no exit.
        string text = argument.Scalar;
        // A list holding only DEFAULT counts as no list, so any text passes; otherwise DEFAULT is
        // accepted beside the listed choices.
        if (
            variable is { Choices: not [Variable.DEFAULT] and var choices }
            && !choices.Append(Variable.DEFAULT).Contains(text)
        )
            argument.Error(Spelling.Unknown($"choice of {variable.Id}", text, choices));
        return table.WriteString(text);
    }
}

using System.Globalization;

namespace Brindlecay.Quests;

/// <summary>A named counter or label that content sets, tests and branches on. It carries its own current value.</summary>
public sealed class Variable : BaseIdObject
{
    public const string DEFAULT = "default";

    [Authored]
    private readonly List<string> m_Choices = [DEFAULT];

    [Authored]
    private readonly int m_TargetValue;

    public int intValue { get; set; }

    public string stringValue { get; set; } = DEFAULT;

    public VariableType Type { get; init; }

    /// <summary>The number an integer variable is compared with to choose its exit.</summary>
    public int targetInt => m_TargetValue;

    public ConditionComperatorType TargetCompare { get; init; }

    public bool HasChoices { get; init; }

    /// <summary>The names of the exits of a fork on this variable, in order.</summary>
    public IReadOnlyList<string> Choices =>
        Type switch
        {
            VariableType.Int => ["loop", "exit"],
            VariableType.String => m_Choices,
            _ => [DEFAULT],
        };

    public override string ToString() =>
        Type switch
        {
            VariableType.String => stringValue,
            VariableType.Int => intValue.ToString(CultureInfo.InvariantCulture),
            _ => "not set at all",
        };
}

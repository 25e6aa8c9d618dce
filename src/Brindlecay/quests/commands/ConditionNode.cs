using System.Diagnostics.CodeAnalysis;

namespace Brindlecay.Quests;

/// <summary>One node of a condition tree: a call when it has no children, otherwise a combination of them.</summary>
public sealed class ConditionNode(QuestValueHandle command, QuestValueHandle[] handles) : ICommandValue, IBranch
{
    public ConditionNode()
        : this(default, []) { }

    public QuestValueHandle Command { get; } = command;

    public QuestValueHandle[] Handles { get; } = handles;

    public ConditionCheckType CheckType { get; set; }

    public int NodeId { get; set; }

    [AllowNull]
    public List<int> ChildrenIds
    {
        get;
        set => field = value ?? [];
    } = [];
}

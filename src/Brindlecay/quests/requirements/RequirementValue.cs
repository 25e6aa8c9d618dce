namespace Brindlecay.Quests;

/// <summary>One stored call of an <see cref="AbstractRequirement"/>.</summary>
public sealed class RequirementValue(QuestValueHandle command, QuestValueHandle[] handles) : ICommandValue
{
    public RequirementValue()
        : this(default, []) { }

    /// <summary>Keys the call's <see cref="RequirementHistory"/>, in its owner's history and in saves.</summary>
    public string Guid { get; set; } = "";

    public QuestValueHandle Command { get; } = command;

    public QuestValueHandle[] Handles { get; } = handles;

    public override string ToString() => Guid;
}

namespace Brindlecay.Quests;

/// <summary>A stored call: a command and its parameters, as handles into the table of the asset that holds it.</summary>
public interface ICommandValue
{
    QuestValueHandle Command { get; }

    QuestValueHandle[] Handles { get; }
}

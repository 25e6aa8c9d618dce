namespace Brindlecay.Quests;

/// <summary>One stored call of an <see cref="AbstractEffect"/>.</summary>
public readonly record struct EffectValue(QuestValueHandle Command, QuestValueHandle[] Handles) : ICommandValue;

namespace Brindlecay.Quests;

/// <summary>The address of one value in a value table. A negative index marks an empty handle.</summary>
public readonly record struct QuestValueHandle(QuestValueType valueType, int valueIndex);

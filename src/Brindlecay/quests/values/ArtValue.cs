namespace Brindlecay.Quests;

/// <summary>A kind of art and its parameters in a value table.</summary>
public readonly record struct ArtValue(string Type, QuestValueHandle[] ValueHandles);

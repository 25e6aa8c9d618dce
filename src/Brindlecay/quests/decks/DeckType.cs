namespace Brindlecay.Quests;

/// <summary>A tag by which views and systems tell kinds of deck apart.</summary>
public sealed class DeckType : BaseIdObject;

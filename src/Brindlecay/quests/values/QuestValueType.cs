namespace Brindlecay.Quests;

/// <summary>The kind of value a handle names, which also picks the list of the table that holds it.</summary>
public enum QuestValueType
{
    None = 0,
    Int = 1,
    Bool = 2,
    String = 3,
    Enum = 4,
    Sprite = 5,
    AssetReference = 6,
    ResourcePath = 7,
}

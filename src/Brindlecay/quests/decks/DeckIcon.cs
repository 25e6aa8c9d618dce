namespace Brindlecay.Quests;

/// <summary>The pictures that stand for a deck on map pins and in the quest list.</summary>
public sealed class DeckIcon : BaseIdObject
{
    public Sprite? smallIcon { get; init; }

    public Sprite? bigIcon { get; init; }
}

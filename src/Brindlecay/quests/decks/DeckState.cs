namespace Brindlecay.Quests;

/// <summary>A deck has no state of its own: that of a running deck is its work's <see cref="WorkState"/>.</summary>
public enum DeckState
{
    None = 0,
}

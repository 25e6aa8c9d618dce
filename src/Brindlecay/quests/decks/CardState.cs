namespace Brindlecay.Quests;

/// <summary>How far a card has come.</summary>
[Flags]
public enum CardState
{
    None = 0,
    StartEffects = 1,
    Completed = 2,
    EndEffects = 4,

    /// <summary>A completed repeatable card found no way on and is about to start over.</summary>
    Reset = 8,
}

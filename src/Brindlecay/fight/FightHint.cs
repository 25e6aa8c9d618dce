namespace Brindlecay;

/// <summary>The things that a fight stops to explain.</summary>
public enum FightHint
{
    Attack,
    Defend,
    RageFull,
    RageStart,
}

namespace Brindlecay;

/// <summary>The phase of a work. The numbers are stored in saves.</summary>
[Flags]
public enum WorkState
{
    None = 0,
    Unused = 1,
    BeforeWork = 2,
    AtWork = 4,
    AfterWork = 8,

    /// <summary>Covered by a newer work that blocks it.</summary>
    Paused = 16,

    /// <summary>Never stored: tells an interaction that the slots of the card have just been filled.</summary>
    Assigned = 32,
}

namespace Brindlecay;

/// <summary>Where a building stands between its levels. The numbers are stored in saves.</summary>
public enum BuildState
{
    None = 0,

    /// <summary>Every unlocked level is built; the story has to unlock the next.</summary>
    WaitingForNextLevel = 1,

    /// <summary>A higher level is unlocked and can be paid for.</summary>
    WaitingForUpgrade = 2,

    /// <summary>A level is paid for and its card of the build deck is being worked.</summary>
    Building = 3,

    Completed = 4,
}

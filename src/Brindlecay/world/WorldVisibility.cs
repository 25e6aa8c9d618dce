namespace Brindlecay;

/// <summary>How far a place has been shown to the player. The numbers are stored in saves.</summary>
[Flags]
public enum WorldVisibility
{
    /// <summary>Never unlocked.</summary>
    None = 0,

    /// <summary>Locked again: still attached, but hidden and not interactive.</summary>
    Invisible = 1,

    /// <summary>Unlocked, and waiting for the camera to reveal it.</summary>
    Visible = 2,
    Revealed = 4,
    InvisibleAndRevealed = Invisible | Revealed,
    Complete = Visible | Revealed,
}

namespace Brindlecay.Tutorial;

/// <summary>What a tutorial step keeps the player from doing. Whoever owns the input refuses it.</summary>
[Flags]
public enum TutorialAction
{
    None = 0,
    DragCharacter = 1,

    /// <summary>Opening any popup but the one that <see cref="TutorialSystem.ActionContent"/> names.</summary>
    OpenPopup = 2,
    ChangeWorld = 4,
    ClosePopup = 8,
    PanAndZoom = 16,

    /// <summary>Selecting any grid cell but one that the tutorial waits for.</summary>
    NoSelect = 32,
    NoMainButtonClick = 64,
}

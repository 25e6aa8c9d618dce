namespace Brindlecay.Tutorial;

/// <summary>What the tutorial's hand can point at. Ids are asset names.</summary>
public enum TutorialTarget
{
    /// <summary>A survivor on the bar.</summary>
    Character = 0,
    Location = 1,
    Chest = 2,
    Map = 3,

    /// <summary>The campfire's slot that holds a dish.</summary>
    CollectFood = 4,
    ClosePopup = 5,
    ChestClaim = 6,
    MainButton = 7,

    /// <summary>A cell of the popup on top.</summary>
    Select = 8,
}

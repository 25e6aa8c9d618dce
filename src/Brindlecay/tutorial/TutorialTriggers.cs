/*
 * Gives each event its own bit, so that one entry's integer flags can hold several: OpenChest with
 * ClaimChest is 8192 + 16384 = 24576.
 */
namespace Brindlecay.Tutorial;

/// <summary>The game events that can end a tutorial step.</summary>
[Flags]
public enum TutorialTriggers
{
    None = 0,
    AssignCharacter = 1,
    WorkComplete = 2,
    PurchaseFood = 4,
    ClaimFood = 8,
    EatFood = 16,
    PurchaseFactoryItem = 32,
    ClaimFactoryItem = 64,
    UpgradeCharacter = 128,
    ChangeMap = 256,
    OpenPopup = 512,
    EquipItem = 1024,
    ClosePopup = 2048,
    WorkStarted = 4096,
    OpenChest = 8192,
    ClaimChest = 16384,
    SelectedItem = 32768,
    UnlockCharacter = 65536,
    PlaceBlueprint = 131072,
}

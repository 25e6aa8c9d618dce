namespace Brindlecay.Tutorial;

// The events of the game that end a step.
public sealed partial class TutorialUIView
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharacterSetAll = null!;

    [Wired]
    private readonly CampfireSystem m_CampfireSystem = null!;

    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired("buildings_all")]
    private readonly BuildingSet m_BuildingSetAll = null!;

    [Wired("buildings_unlocked")]
    private readonly BuildingSet m_BuildingSetUnlocked = null!;

    [Wired]
    private readonly WorldViewSet m_WorldViewSet = null!;

    /// <summary>The dish that is cooked for practice, and then taken off the menu.</summary>
    [Wired("ships_biscuit")]
    private readonly CampfireItem m_CrabsTutorial = null!;

    /// <summary>What the shown step waits for. A step with no trigger of its own keeps the one before.</summary>
    private TutorialNode.ContentNode triggerNode = new();

    private void WatchTriggers()
    {
        subscriptions.Add(m_Navigation.OnRequestPopup, _ => Fire(TutorialTriggers.OpenPopup));
        subscriptions.Add(m_Navigation.OnRequestPopupWithData, (_, _, _) => Fire(TutorialTriggers.OpenPopup));
        subscriptions.Add(m_Navigation.OnRequestPopupClose, _ => Fire(TutorialTriggers.ClosePopup));
        subscriptions.Add(m_AssignmentSet.OnWorkEnded, _ => Fire(TutorialTriggers.WorkComplete));
        subscriptions.Add(m_AssignmentSet.OnWorkApplied, _ => Fire(TutorialTriggers.WorkStarted));
        subscriptions.Add(m_AssignmentSet.OnCharacterAdded, (_, _) => Fire(TutorialTriggers.AssignCharacter));
        subscriptions.Add(m_CharacterSetAll.OnUpgrade, (_, _) => Fire(TutorialTriggers.UpgradeCharacter));
        // Quitting during the level-up effect must not leave the step waiting for a level that was paid for already.
        subscriptions.Add(m_CharacterSystem.OnSilentLevelUp, () => Fire(TutorialTriggers.UpgradeCharacter));
        subscriptions.Add(m_CharacterSetAll.OnEquip, _ => Fire(TutorialTriggers.EquipItem));
        subscriptions.Add(m_CharacterSetAll.OnUnlock, _ => Fire(TutorialTriggers.UnlockCharacter));
        subscriptions.Add(m_CharacterSetAll.OnSelect, OnSelect);
        subscriptions.Add(m_CampfireSystem.SetWorking.OnAdded, _ => Fire(TutorialTriggers.PurchaseFood));
        subscriptions.Add(m_CampfireSystem.SetDone.OnRemoved, OnFoodClaimed);
        subscriptions.Add(m_CampfireSystem.CampfireSet.OnFoodConsumed, _ => Fire(TutorialTriggers.EatFood));
        subscriptions.Add(m_CampfireSystem.CampfireSetUnlocked.OnSelect, OnSelect);
        subscriptions.Add(m_FactorySystem.SetWorking.OnAdded, _ => Fire(TutorialTriggers.PurchaseFactoryItem));
        subscriptions.Add(m_FactorySystem.SetDone.OnRemoved, _ => Fire(TutorialTriggers.ClaimFactoryItem));
        subscriptions.Add(m_ChestSystem.OnChestOpened, _ => Fire(TutorialTriggers.OpenChest));
        subscriptions.Add(m_ChestSystem.OnChestClaimed, _ => Fire(TutorialTriggers.ClaimChest));
        subscriptions.Add(m_WorldViewSet.OnWorldLoadEnd, OnWorldLoadEnd);
        subscriptions.Add(m_BuildingSetAll.OnStateChanged, OnBuildingStateChanged);
        subscriptions.Add(m_BuildingSetUnlocked.OnSelect, OnSelect);
    }

    private void Fire(TutorialTriggers trigger)
    {
        if (triggerNode.Triggers.HasFlag(trigger))
            TryToContinue();
    }

    private void OnSelect(Asset item, bool firstSelect)
    {
        if (triggerNode.text == "" || triggerNode.text == item.Name)
            Fire(TutorialTriggers.SelectedItem);
    }

    private void OnFoodClaimed(TimedItem item)
    {
        if (!triggerNode.Triggers.HasFlag(TutorialTriggers.ClaimFood) || item.ItemData != m_CrabsTutorial)
            return;
        m_CampfireSystem.Lock(m_CrabsTutorial);
        TryToContinue();
    }

    private void OnBuildingStateChanged(Building building)
    {
        if (building is { Location.UseBluePrint: true, BuildState: BuildState.Building })
            Fire(TutorialTriggers.PlaceBlueprint);
    }

    private void OnWorldLoadEnd(WorldView view, List<Vector2> points)
    {
        isGameReady = true;
        Fire(TutorialTriggers.ChangeMap);
    }
}

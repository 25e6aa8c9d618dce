namespace Brindlecay;

/// <summary>
/// Moves buildings through their build states and levels, switches on the talents that levels grant, and flags
/// the headquarters when an upgrade can be paid for.
/// </summary>
public sealed partial class BuildingSystem : NotificationSenderSystem, ICostProvider
{
    private const string BlueprintSound = "Blueprint";

    [Wired]
    private readonly LocationSystem m_LocationSystem = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired]
    private readonly TalentSystem m_TalentSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    private bool m_HasCheckedNotification = true;

    public BuildingSet BuildingSetAll { get; init; } = null!;
    public BuildingSet BuildingSetUnlocked { get; init; } = null!;
    public DeckType BuildingDeckType { get; init; } = null!;

    public TalentSet talentSet => m_TalentSet;

    /// <summary>The player has looked at the headquarters since anything last changed there.</summary>
    public bool HasCheckedNotification
    {
        get => m_HasCheckedNotification;
        set
        {
            m_HasCheckedNotification = value;
            CheckNotificationChange();
        }
    }

    public bool IsLocked(Building building) => !BuildingSetUnlocked.Contains(building);

    public IReadOnlyList<ResourceCost> GetCost(BaseCostItem item) =>
        m_TalentSet.Get<Workhorse>().Calculate(item.ResourceCosts);

    public void UnlockSync(Building? building)
    {
        if (building is null || !IsLocked(building))
            return;

        m_HasCheckedNotification = false;
        BuildingSetUnlocked.Add(building);
        m_AssignmentSystem.AttachSync(null, building.BuildDeck, building.Location);
    }

    /// <summary>Takes the building off the headquarters' list. Its levels, state and build deck stay.</summary>
    public void LockSync(Building? building)
    {
        if (building is null || IsLocked(building))
            return;

        BuildingSetUnlocked.Remove(building);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Allows the building to be raised up to a level. Work under way is not disturbed.</summary>
    public void UnlockLevel(Building building, int level)
    {
        if (IsLocked(building))
        {
            UnlockSync(building);
            SaveGameRequest.RequestSaveGame();
        }
        if (building.CurrentMaxLevel >= level)
            return;

        building.CurrentMaxLevel = level;
        var idleState = IdleState(building);
        if (idleState == BuildState.Completed || building.BuildState != BuildState.Building)
            ChangeState(building, idleState, useBluePrint: false);

        BuildingSetAll.OnLevelUnlocked.Invoke(building);
        m_HasCheckedNotification = false;
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>The state of a building on which nobody is building, by its levels built and unlocked.</summary>
    public static BuildState IdleState(Building building) =>
        building.CurrentLevel >= building.Levels ? BuildState.Completed
        : building.CurrentLevel < building.CurrentMaxLevel ? BuildState.WaitingForUpgrade
        : BuildState.WaitingForNextLevel;

    /// <summary>Lays out the blueprint of the next level, which the caller has paid for.</summary>
    public void StartBuilding(Building? building)
    {
        if (building is null)
            return;

        ChangeState(building, BuildState.Building, useBluePrint: true);
        UnlockSync(building);
        SaveGameRequest.RequestSaveGame();
    }

    public void ChangeState(Building building, BuildState state, bool useBluePrint)
    {
        building.BuildState = state;
        building.Location.UseBluePrint = useBluePrint;

        var shownLevel = building.CurrentLevel - 1;
        if (state == BuildState.Building)
        {
            PresentSite(building.Location);
            shownLevel = building.CurrentLevel;
        }

        m_LocationSystem.SetState(building.Location, building.GetState(shownLevel));
        BuildingSetAll.OnStateChanged.Invoke(building);
        CheckNotificationChange();
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Raises the building to a level. Levels never go down.</summary>
    public void SetLevel(Building building, int level)
    {
        if (level <= 0 || building.CurrentLevel >= level)
            return;

        foreach (var talent in building.Talent)
            m_TalentSystem.Deactivate(talent);
        building.CurrentLevel = level;
        ActivateTalent(building, isLoading: false);

        m_LocationSystem.SetState(building.Location, building.GetState(level));
        BuildingSetAll.OnProgressChanged.Invoke(building);
        BuildingSetAll.OnLevelChanged.Invoke(building);
        m_HasCheckedNotification = false;
        SaveGameRequest.RequestSaveGame();
    }

    public override int GetCurrentNotificationState() =>
        (int)(
            !m_HasCheckedNotification && BuildingSetUnlocked.List.Any(CanBeStarted)
                ? NotificationType.Special
                : NotificationType.None
        );

    private bool CanBeStarted(Building building) =>
        building.BuildState is BuildState.None or BuildState.WaitingForUpgrade
        && CostChecker.CheckResourceCosts(m_ResourceSystem, GetCost(building));

    private void OnResourceChange(Resource resource, Amount change) => HasCheckedNotification = false;

    private void PresentSite(Location site)
    {
        if (!site.IsComplete)
        {
            m_LocationSystem.Unlock(site, skipAnimation: false, showCloudVFX: false);
            m_LocationSystem.AttachSync(site);
        }
        else if (!Audio.IsPlaying(BlueprintSound))
        {
            Audio.Play(BlueprintSound);
        }
    }

    // Each talent takes its parameters from the highest built level that lists it.
    private void ActivateTalent(Building building, bool isLoading)
    {
        var handled = new HashSet<Talent>();
        foreach (var level in building.BuildingLevels.Take(building.CurrentLevel).Reverse())
        {
            foreach (var (talent, parameters) in level.Talents.Zip(level.TalentParameters))
            {
                if (!handled.Add(talent))
                    continue;
                m_TalentSystem.SetData(talent, parameters.Params);
                m_TalentSystem.Activate(talent, isLoading);
            }
        }
    }
}

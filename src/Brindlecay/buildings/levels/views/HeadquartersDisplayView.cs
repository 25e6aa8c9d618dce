namespace Brindlecay.UI;

/// <summary>The selected building: what it is, what its next level would make it, and the button that pays for that.</summary>
public sealed partial class HeadquartersDisplayView : PopupDisplayView
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    /// <summary>Where the reward for a level flies from.</summary>
    public SceneObject ItemTarget => DisplayedItemTransform;

    private Building? Building => m_Data as Building;
    private int CostColumns => Building?.ResourceCostCount < 3 ? 1 : 2;

    protected override void OnActivated()
    {
        base.OnActivated();
        m_BuildingSystem.HasCheckedNotification = true;
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        m_BuildingSystem.HasCheckedNotification = true;
    }

    protected override void Listen(Subscriptions events)
    {
        var buildings = m_BuildingSystem.BuildingSetAll;
        events.Add(buildings.OnLevelUnlocked, OnChanged);
        events.Add(buildings.OnLevelChanged, OnChanged);
        events.Add(buildings.OnStateChanged, OnChanged);
        events.Add(buildings.OnProgressChanged, OnChanged);
        events.Add(m_BuildingSystem.BuildingSetUnlocked.OnSelect, (building, first) =>
            SetDataInternal(building, first)
        );
        events.Add(m_AssignmentSet.OnWorkStarted, OnWorkStarted);
        events.Add(m_PopupCostView.OnCostClick, OnMainButtonClick);
    }

    protected override IReadOnlyList<ResourceCost> GetCosts() =>
        Building is { } building ? m_BuildingSystem.GetCost(building) : [];

    protected override Action? BuyAction()
    {
        if (Building is not { } building)
            return null;
        return () =>
        {
            m_BuildingSystem.StartBuilding(building);
            m_Navigation.FlyTo(building.Location);
        };
    }

    protected override void OnMainButtonClick()
    {
        if (!RefusesMainButton() && Building is { } building)
            CostChecker.PayResourceCosts(
                m_ResourceSystem,
                GetCosts(),
                $"building_{building.Name}_{building.CurrentLevel}",
                "building",
                "HQ",
                BuyAction()
            );
    }

    protected override void RefreshFromTalent(Talent talent)
    {
        if (talent is Workhorse)
            m_PopupCostView.RefreshRequirements(CostColumns);
    }

    protected override void OnSwitchComplete()
    {
        if (m_PopupCostView.Object.IsActive)
            m_PopupCostView.PunchUnavailable();
    }

    protected override void RefreshView()
    {
        if (Building is not { } building)
            return;
        ShowLevels(building);
        ShowState(building);
    }

    private static string EffectOf(Building building, int record) =>
        building.GetLevel(record).EffectDescription.GetText(building);

    private void ShowLevels(Building building)
    {
        var (level, state) = (building.CurrentLevel, building.BuildState);
        var (isBuilt, hasNext) = (level > 0, state != BuildState.Completed);
        var titled = state is BuildState.Completed or BuildState.WaitingForNextLevel ? level - 1 : level;
        DisplayedItemNameText.Text = building.GetLevel(titled).Title.GetText(building);

        List<string> effects = [];
        if (hasNext)
            effects.Add(TranslationProvider.Text("headquarters_next", EffectOf(building, level)));
        if (isBuilt)
            effects.Add(TranslationProvider.Text("headquarters_now", EffectOf(building, level - 1)));
        CurrentEffectText.Text = string.Join("<br>", effects);

        DisplayedItemTransform.Parent!.SetActive(isBuilt);
        CurrentBuildingTransform.Parent!.SetActive(hasNext);
        Arrow.SetActive(isBuilt && hasNext);
        ViewUtils.GenerateUIArt(DisplayedItemTransform, building.StandingArt, centerInParent: false);
        ViewUtils.GenerateUIArt(CurrentBuildingTransform, building.Art, centerInParent: false);
        CurrentLevelText.Text = building.DisplayAmount;
        NextLevelText.Text = $"{level + 1}";
    }

    private void ShowState(Building building)
    {
        var isForSale = building.BuildState is BuildState.None or BuildState.WaitingForUpgrade;
        MainButton.Object.SetActive(isForSale);
        MainButtonText.Text = TranslationProvider.Text(
            building.CurrentLevel == 0 ? "headquarters_build" : "headquarters_upgrade"
        );

        // A click on the costs pays them, so they are in view only while the level is for sale.
        m_PopupCostView.Object.SetActive(isForSale);
        m_PopupCostView.SpawnRequirements();
        m_PopupCostView.SetData(building, CostColumns);
        m_PopupCostView.RefreshRequirements(CostColumns);

        HitpointTransform.SetActive(!isForSale);
        HitpointInfo.Text = building.BuildState switch
        {
            BuildState.Building => TranslationProvider.Text("headquarters_building"),
            BuildState.Completed => TranslationProvider.Text("headquarters_completed"),
            _ => WaitingText(building),
        };
        var isBuilding = building.BuildState == BuildState.Building;
        SkillBar.Init(isBuilding ? building.ProgressIn(m_AssignmentSet) : new Amount(building.HitPoints));
        SkillBar.SetIcon(Sprite.Named(building.HitPoints > 0 ? "icons/build" : "ui/lock"));
        ShowWaiting(building.BuildState == BuildState.WaitingForNextLevel);
    }

    /// <summary>
    /// A level that waits for another building is built in full, but under the words that name what it still needs a
    /// green bar reading "done" would pass for the next level being ready: it is greyed and says it is locked.
    /// </summary>
    private void ShowWaiting(bool isWaiting)
    {
        SkillBar.BarImage.OverrideSprite = isWaiting ? Theme.BarSprite(Tone.Grey) : null;
        if (isWaiting)
            SkillBar.DisplayText?.Text = TranslationProvider.Text("headquarters_bar_waiting");
    }

    /// <summary>Names the level that opens the next one, where another building's level does.</summary>
    private string WaitingText(Building building) =>
        LevelUnlocks.UnlockerOf(m_BuildingSystem.BuildingSetAll.List, building, building.CurrentMaxLevel + 1)
            is var (unlocker, level)
            ? TranslationProvider.Text("headquarters_waiting_for", unlocker.Title.GetText(unlocker), level)
            : TranslationProvider.Text("headquarters_waiting");

    private void OnChanged(Building building)
    {
        if (building == Building)
            RefreshView();
    }

    private void OnWorkStarted(IWork work)
    {
        if (Building is { } building && work.Assignment.Location == building.Location)
            ShowState(building);
    }
}

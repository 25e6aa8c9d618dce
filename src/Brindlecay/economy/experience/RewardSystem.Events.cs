/*
 * Turns game events into rewards. StartCollecting ties each event to a small handler, which picks
 * a RewardSource and the scene object that the reward comes from, then hands both to
 * GenerateReward. Worker talents take another path: OnWorkApplied gathers their gains and gives
 * them straight to CostChecker. The subscriptions share one list, which StopCollecting clears,
 * also when the system unloads.
 */
namespace Brindlecay;

public sealed partial class RewardSystem
{
    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly Logbook m_Logbook = null!;

    [Wired]
    private readonly AssignmentSet m_Tasks = null!;

    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly CampfireSystem m_CampfireSystem = null!;

    [Wired]
    private readonly FactorySystem m_FactorySystem = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    [Wired("forage")]
    private readonly AmountType m_ForageType = null!;

    /// <summary>The events that pay rewards, listened to only while a game is loaded.</summary>
    private readonly Subscriptions collecting = new();

    public void StartCollecting()
    {
        collecting.Add(m_Tasks.OnWorkEnded, OnWorkEnd);
        collecting.Add(m_Tasks.OnWorkApplied, OnWorkApplied);
        collecting.Add(m_CharacterSet.OnUpgrade, OnCharacterLevelUp);
        collecting.Add(m_Logbook.OnEnd, OnStoryEnd);
        collecting.Add(m_LocationSet.OnUnlocked, OnLocationUnlocked);
        collecting.Add(m_BuildingSystem.BuildingSetAll.OnLevelChanged, OnBuildingUpgraded);
        collecting.Add(m_SmithySystem.OnSmithyItemBuilt, OnSmithyItemBuilt);
        collecting.Add(m_ChestSystem.OnChestClaimed, OnChestOpened);
        // Cooking and crafting pay when an item leaves its done set, not when it enters it.
        collecting.Add(m_CampfireSystem.SetDone.OnRemoved, OnCampfireDone);
        collecting.Add(m_FactorySystem.SetDone.OnRemoved, OnFactoryDone);
        // CheckLevel hears changes to any resource but acts on experience alone. If the experience
        // now gives level 5 and the level stands at 3, it adds 2; a change of the level itself is
        // ignored, so the two do not loop.
        collecting.Add(m_ResourceSystem.ResourceSet.OnChange, CheckLevel);
        SaveGameRequest.RequestSaveGame();
    }

    public void StopCollecting() => collecting.Clear();

    /// <summary>
    /// Only deck work passes its location on; other work is rewarded with a null place.
    /// </summary>
    private void OnWorkEnd(IWork work) =>
        GenerateReward(RewardSource.WorkEnded, work is DeckWork ? PlaceOf(work.Assignment.Location) : null);

    private void OnCharacterLevelUp(Character character, SceneObject? source) =>
        GenerateReward(RewardSource.CharacterLevelUp, source);

    private void OnStoryEnd(LogbookEnd end) => GenerateReward(RewardSource.StoryEnd, SettingsTarget);

    private void OnLocationUnlocked(Location location, bool showClouds) =>
        GenerateReward(RewardSource.LocationUnlocked, PlaceOf(location));

    private void OnBuildingUpgraded(Building building) => RewardFromPopup(RewardSource.BuildingUpgraded);

    private void OnSmithyItemBuilt(SmithyItem tool, int amount) => RewardFromPopup(RewardSource.SmithyItemBuilt);

    private void OnChestOpened(Chest? chest) => RewardFromPopup(RewardSource.ChestOpened);

    private void OnCampfireDone(TimedItem item) =>
        RewardFromPopup(RewardSource.CampfireItemCooked, item.ItemData?.Name);

    private void OnFactoryDone(TimedItem item) => RewardFromPopup(RewardSource.FactoryItemCrafted, item.ItemData?.Name);

    /// <summary>Grants what the workers' own talents turn up along the way.</summary>
    private void OnWorkApplied(IWork work)
    {
        var isForaging = work is DeckWork deck && deck.Data.Card?.AmountType == m_ForageType;
        List<ResourceGain> gains = [];
        foreach (var character in work.Assignment.Characters)
        {
            // A Gift pays only on foraging work, other generator talents on any work, and a null
            // result adds nothing.
            if (
                character.Talent is ResourceGeneratorTalent talent
                && (talent is not Gift || isForaging)
                && talent.Calculate() is { } gain
            )
                gains.Add(gain);
        }

        if (gains.Count > 0)
            CostChecker.GainResources(
                m_ResourceSystem,
                gains,
                "workReward",
                "workReward",
                "Location",
                PlaceOf(work.Assignment.Location)
            );
    }

    /// <summary>
    /// The popup on show is asked where the reward comes from, so the place depends on what is open
    /// when the event fires. With no popup, or one that is no IRewardOrigin, the place is null and
    /// the reward is still generated.
    /// </summary>
    private void RewardFromPopup(RewardSource source, string? itemName = null) =>
        GenerateReward(source, (m_PopupSystem.CurrentPopupView as IRewardOrigin)?.GetRewardOrigin(source, itemName));

    private SceneObject? PlaceOf(Location? location) => m_LocationViewSet.Find(location)?.ActiveAreaTransform;
}

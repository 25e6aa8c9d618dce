/*
 * Writes the buildings' progress to the save and brings it back. Load relies on Preload having
 * run: it puts the preloaded buildings into the full set, then lays the saved rows over them by
 * id. Unload resets the building objects themselves before it empties both sets.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public sealed partial class BuildingSystem
{
    private const string CheckedKey = "CheckedHQ";

    public override void Save(SaveLoad saveLoad)
    {
        var rows = BuildingSetAll.List.Select(building => new Fb.BuildingT
        {
            AssetId = building.Id,
            IsUnlocked = !IsLocked(building),
            Level = building.CurrentLevel,
            State = (int)building.BuildState,
            LevelUnlocked = building.CurrentMaxLevel,
        });
        saveLoad.buildingsOffset = saveLoad.PackAll(rows, Fb.Building.Pack);
        // Load looks only for the key's presence, so it is left out while the flag is unset.
        if (m_HasCheckedNotification)
            saveLoad.SetInt(CheckedKey, 1);
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<Building>();

    public override Task Load(SaveLoad saveLoad)
    {
        // Resource changes must not reach the handler while buildings are half restored.
        m_ResourceSet.OnChange.RemoveListener(OnResourceChange);
        foreach (var building in saveLoad.Preloaded<Building>())
            BuildingSetAll.Add(building);

        foreach (var saved in saveLoad.gameData.Buildings)
        {
            // A row whose id matches no preloaded building is skipped.
            if (saveLoad.FindPreloaded<Building>(saved.AssetId) is { } building)
                Restore(building, saved);
        }

        m_HasCheckedNotification = saveLoad.HasIntKey(CheckedKey);
        m_ResourceSet.OnChange.AddListener(OnResourceChange);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        m_ResourceSet.OnChange.RemoveListener(OnResourceChange);
        base.Unload();
        // Must come before the sets are emptied, since it walks the full one.
        foreach (var building in BuildingSetAll.List)
        {
            building.CurrentLevel = 0;
            building.CurrentMaxLevel = 0;
            building.BuildState = BuildState.None;
        }
        BuildingSetUnlocked.RemoveAll(notify: false);
        BuildingSetAll.RemoveAll(notify: false);
    }

    // A building that was locked again keeps what was built of it.
    private void Restore(Building building, Fb.BuildingT saved)
    {
        building.CurrentLevel = saved.Level;
        building.BuildState = (BuildState)saved.State;
        building.CurrentMaxLevel = saved.LevelUnlocked;
        if (saved.IsUnlocked && IsLocked(building))
            BuildingSetUnlocked.Add(building);

        building.Location.UseBluePrint = building.BuildState == BuildState.Building;
        if (building.Location.UseBluePrint)
            m_LocationSystem.ChangeState(building.Location);
        // This tests the state, not the unlock, so a relocked building in WaitingForUpgrade still
        // has its talents activated.
        if (building.BuildState != BuildState.None)
            ActivateTalent(building, isLoading: true);
    }
}

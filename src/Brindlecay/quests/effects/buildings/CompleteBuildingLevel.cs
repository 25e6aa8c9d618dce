/*
 * Announces progress on the building, clears its location's blueprint flag, then raises the level
 * by one and moves the building to its idle state.
 */
namespace Brindlecay.Quests;

/// <summary>Finishes the level under construction.</summary>
[QuestHandle(0, typeof(Building), "building")]
public sealed class CompleteBuildingLevel : AbstractEffect
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    public override string MenuItemPath => "Environment/Building/CompleteLevel";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var building = rw.RequireAsset<Building>(handles[0]);
        Audio.Play("Building Complete");
        m_BuildingSystem.BuildingSetAll.OnProgressChanged.Invoke(building);
        building.Location.UseBluePrint = false;
        m_BuildingSystem.SetLevel(building, building.CurrentLevel + 1);
        // IdleState is asked only after SetLevel has returned, so swapping the two calls would
        // have it judge the building before its level is raised.
        m_BuildingSystem.ChangeState(building, BuildingSystem.IdleState(building), useBluePrint: false);
    }
}

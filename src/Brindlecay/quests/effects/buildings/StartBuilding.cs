namespace Brindlecay.Quests;

/// <summary>Lays out the blueprint of a building's next level, free of charge.</summary>
[QuestHandle(0, typeof(Building), "building")]
public sealed class StartBuilding : AbstractEffect
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    public override string MenuItemPath => "Environment/Building/BeginBuilding";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_BuildingSystem.StartBuilding(rw.RequireAsset<Building>(handles[0]));
}

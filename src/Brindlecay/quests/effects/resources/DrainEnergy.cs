/*
 * Calls the energy system's Deplete without handles or origin, so content has no way to name a
 * survivor or an amount.
 */
namespace Brindlecay.Quests;

/// <summary>Takes all energy from every survivor.</summary>
public sealed class DrainEnergy : AbstractEffect
{
    [Wired]
    private readonly EnergySystem m_EnergySystem = null!;

    public override string MenuItemPath => "other/DrainAllEnergy";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        m_EnergySystem.Deplete();
}

/*
 * Takes no handles and uses neither the origin nor the value reader: the whole effect is one call
 * to the energy system's UnlockTurbine.
 */
namespace Brindlecay.Quests;

/// <summary>Switches the energy turbine on for good.</summary>
public sealed class UnlockWindmill : AbstractEffect, IEffectWithView
{
    [Wired]
    private readonly EnergySystem energySystem = null!;

    [Wired("icons/windmill")]
    public Sprite Icon { get; init; } = null!;

    public override string MenuItemPath => "other/UnlockWindmill";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        energySystem.UnlockTurbine();
}

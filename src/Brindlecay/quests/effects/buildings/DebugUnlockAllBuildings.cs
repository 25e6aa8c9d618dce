/*
 * Throws whenever it is run, so an effect list that reaches it stops there and the effects after
 * it do not run.
 */
namespace Brindlecay.Quests;

/// <summary>A retired command that refuses to run.</summary>
public sealed class DebugUnlockAllBuildings : AbstractEffect
{
    public override string MenuItemPath => "Environment/Building/UnlockAllDebug";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        throw new InvalidOperationException("Do not run DebugUnlockAllBuildings: it would hang the game.");
}

/*
 * Resolves the required location from the first handle and hands it to the location system's Lock,
 * without touching the location itself here.
 */
namespace Brindlecay.Quests;

/// <summary>Hides a location. It still counts as unlocked.</summary>
[QuestHandle(0, typeof(Location), "location")]
public sealed class LockLocation : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/Location/Lock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        locationSystem.Lock(rw.RequireAsset<Location>(handles[0]));
}

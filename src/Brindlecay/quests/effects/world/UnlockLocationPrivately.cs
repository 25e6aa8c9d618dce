/*
 * Takes the same two steps as UnlockLocation, attach and then unlock, but with both display flags
 * reversed and no navigation involved.
 */
namespace Brindlecay.Quests;

/// <summary>Shows a location at once, without a reveal or a camera flight.</summary>
[QuestHandle(0, typeof(Location), "location")]
public sealed class UnlockLocationPrivately : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/Location/UnlockPrivately";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var location = rw.RequireAsset<Location>(handles[0]);
        // The location is attached first, so the unlock that follows concerns one the system
        // already has.
        locationSystem.AttachSync(location);
        locationSystem.Unlock(location, skipAnimation: true, showCloudVFX: false);
    }
}

/*
 * Attaches and unlocks a location with its full reveal, then steers the camera through two
 * navigation events.
 */
namespace Brindlecay.Quests;

/// <summary>Reveals a location and flies the camera to it.</summary>
[QuestHandle(0, typeof(Location), "location")]
public sealed class UnlockLocation : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    public override string MenuItemPath => "Environment/Location/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var location = rw.RequireAsset<Location>(handles[0]);
        // Attached before it is unlocked, the same order as in UnlockLocationPrivately.
        locationSystem.AttachSync(location);
        locationSystem.Unlock(location, skipAnimation: false, showCloudVFX: true);
        // The target has to be set before the flight starts, because StartCameraToLocation isn't
        // given the location.
        navigation.OnSetCameraTarget.Invoke(location, true);
        navigation.StartCameraToLocation.Invoke(false, true);
    }
}

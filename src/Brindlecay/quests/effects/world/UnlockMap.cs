/*
 * Resolves the required map and gives it to the location system's AttachSync; unlike
 * UnlockLocation, it calls no Unlock and moves no camera.
 */
namespace Brindlecay.Quests;

/// <summary>Puts a map into play.</summary>
[QuestHandle(0, typeof(Map), "map")]
public sealed class UnlockMap : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/Map/Unlock";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        locationSystem.AttachSync(rw.RequireAsset<Map>(handles[0]));
}

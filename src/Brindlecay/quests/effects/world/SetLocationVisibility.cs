/*
 * Writes the visibility straight to the location, without the location system, and then announces
 * the change through the location set.
 */
namespace Brindlecay.Quests;

/// <summary>Sets how far a location is shown.</summary>
[QuestHandle(0, typeof(Location), "location")]
[QuestHandle(1, typeof(WorldVisibility), "visibility")]
public sealed class SetLocationVisibility : AbstractEffect
{
    [Wired]
    private readonly LocationSet locationSet = null!;

    public override string MenuItemPath => "Environment/Location/SetVisibility";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        var location = rw.RequireAsset<Location>(handles[0]);
        location.Visibility = rw.ReadEnum<WorldVisibility>(handles[1]);
        // Invoked after the write, so that listeners who read the location find the new value.
        locationSet.OnChanged.Invoke(location);
    }
}

/*
 * Reads a location and a number and passes both to the location system's SetState; the number
 * isn't checked here against the looks the location has.
 */
namespace Brindlecay.Quests;

/// <summary>Gives a location the look with that number.</summary>
[QuestHandle(0, typeof(Location), "location")]
[QuestHandle(1, typeof(int), "state")]
public sealed class SetLocationState : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/Location/SetState";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        locationSystem.SetState(rw.RequireAsset<Location>(handles[0]), rw.ReadInt(handles[1]));
}

namespace Brindlecay.Quests;

/// <summary>Holds once the location has been unlocked, even if it was hidden again.</summary>
[QuestHandle(0, typeof(Location), "location")]
public sealed class LocationUnlocked : AbstractCondition
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/Location/IsUnlocked";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.ReadAssetSync<Location>(values[0]) is { } location && !locationSystem.IsLocked(location);
}

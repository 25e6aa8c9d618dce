namespace Brindlecay.Quests;

/// <summary>Changes how a location answers to taps and drops. Without a type it goes back to its own.</summary>
[QuestHandle(0, typeof(Location), "location")]
[QuestHandle(1, typeof(LocationInteractionType), "interaction", IsOptional = true)]
public sealed class SetLocationInteractionType : AbstractEffect
{
    [Wired]
    private readonly LocationSystem locationSystem = null!;

    public override string MenuItemPath => "Environment/Location/SetInteraction";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        locationSystem.SetInteractionType(
            rw.RequireAsset<Location>(handles[0]),
            rw.ReadAssetSync<LocationInteractionType>(handles[1])
        );
}

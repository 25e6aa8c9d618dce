namespace Brindlecay.Quests;

/// <summary>Holds while the player has any of the resource.</summary>
[QuestHandle(0, typeof(Resource), "resource")]
public sealed class ResourceUnlocked : AbstractCondition
{
    public override string MenuItemPath => "Resource/IsUnlocked";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.RequireAsset<Resource>(values[0]).Amount.Value > 0;
}

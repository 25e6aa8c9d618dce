namespace Brindlecay.Quests;

/// <summary>Grants the contents of a chest at once.</summary>
[QuestHandle(0, typeof(ChestDefinition), "chest")]
public sealed class OpenChest : AbstractEffect
{
    [Wired]
    private readonly ChestSystem chestSystem = null!;

    [Wired]
    private readonly LocationViewSet locationViewSet = null!;

    public override string MenuItemPath => "Item/Chest/Open";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        // A place in another world has no view. The chest is granted all the same.
        SceneObject? source = locationViewSet.Find(origin?.Location)?.Object;
        var gains = chestSystem.Open(chestSystem.Generate(rw.RequireAsset<ChestDefinition>(handles[0])), source);
        if (source is not null)
            FloatingTextManager.SpawnFromResourceGains(gains, source);
    }

    /// <summary>The gains as the text of one toast.</summary>
    public static string Format(IEnumerable<ResourceGain> gains) =>
        string.Join("<br>", gains.Select(gain => $"+{gain.DisplayValue} {gain.Resource.TextIcon}"));
}

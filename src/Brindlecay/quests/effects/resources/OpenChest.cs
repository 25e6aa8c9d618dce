namespace Brindlecay.Quests;

/// <summary>Grants the contents of a chest at once.</summary>
[QuestHandle(0, typeof(ChestDefinition), "chest")]
public sealed class OpenChest : AbstractEffect
{
    [Wired]
    private readonly ChestSystem chestSystem = null!;

    public override string MenuItemPath => "Item/Chest/Open";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        chestSystem.Open(chestSystem.Generate(rw.RequireAsset<ChestDefinition>(handles[0])), source: null);

    /// <summary>The gains as the text of one toast.</summary>
    public static string Format(IEnumerable<ResourceGain> gains) =>
        string.Join("<br>", gains.Select(gain => $"+{gain.DisplayValue} {gain.Resource.TextIcon}"));
}

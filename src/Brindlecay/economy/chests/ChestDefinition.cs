namespace Brindlecay;

/// <summary>What one kind of chest can hold.</summary>
public sealed class ChestDefinition : BaseIdObject
{
    public ChestType? Type { get; init; }
    public List<ChestItem> ChestItems { get; init; } = [];

    /// <summary>The key of the text that says where such chests come from.</summary>
    public string OriginLabel { get; init; } = "";

    /// <summary>A chest that can give nothing would be sold, given and opened for nothing.</summary>
    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (!ChestItems.Exists(line => line.Max > 0))
            (node["chestItems"] ?? node).Error(
                $"the chest '{Id}' holds nothing: give it at least one line that can give 1 or more, "
                    + "like chestItems: [[coin, 10, 20]]"
            );
    }

    /// <summary>Whether opening such a chest may give the resource, through picks however deeply nested.</summary>
    public bool CanGive(Resource resource) =>
        ChestItems.Exists(line => line.Max > 0 && Leads(line.Asset, resource, visited: []));

    private static bool Leads(BaseIdObject? asset, Resource resource, HashSet<Pick> visited) =>
        asset == resource
        || (
            asset is Pick pick
            && visited.Add(pick)
            && pick.Items.Exists(entry => entry.Occurance > 0 && Leads(entry.Asset, resource, visited))
        );
}

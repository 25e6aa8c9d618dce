namespace Brindlecay;

/// <summary>What one kind of chest can hold.</summary>
public sealed class ChestDefinition : BaseIdObject
{
    public ChestType? Type { get; init; }
    public List<ChestItem> ChestItems { get; init; } = [];

    /// <summary>The key of the text that says where such chests come from.</summary>
    public string OriginLabel { get; init; } = "";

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

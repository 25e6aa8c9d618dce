namespace Brindlecay.Data;

/// <summary>So much of a resource to pay. Content writes <c>{ wood: 10 }</c>.</summary>
[ListedAsMap]
public sealed record ResourceCost(Resource Resource, int Amount) : IContentValue<ResourceCost>
{
    public string DisplayValue => ViewUtils.Format(Amount);

    /// <summary>
    /// A price as a button shows it, each amount a no-break space before its resource's icon. An inline icon has no side
    /// bearing of its own, so without the space it would touch the digit. Two spaces part one cost from the next.
    /// </summary>
    public static string Price(IEnumerable<ResourceCost> costs) =>
        string.Join("  ", costs.Select(cost => $"{cost.DisplayValue}\u00A0{cost.Resource.TextIcon}"));

    /// <summary>A price below nothing would pay the buyer.</summary>
    public static ResourceCost Read(ContentNode node)
    {
        var cost = ResourceEntry.Read(node, (resource, amount) => new ResourceCost(resource, amount));
        if (cost is { Amount: < 0 })
            node.Error($"'{cost.Resource.Id}' must be 0 or more, not {cost.Amount}");
        return cost;
    }
}

namespace Brindlecay.Data;

/// <summary>So much of a resource to pay. Content writes <c>{ wood: 10 }</c>.</summary>
[ListedAsMap]
public sealed record ResourceCost(Resource Resource, int Amount) : IContentValue<ResourceCost>
{
    public string DisplayValue => ViewUtils.Format(Amount);

    public static ResourceCost Read(ContentNode node) =>
        ResourceEntry.Read(node, (resource, amount) => new ResourceCost(resource, amount));
}

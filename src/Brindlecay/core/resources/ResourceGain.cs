namespace Brindlecay.Data;

/// <summary>So much of a resource to grant. Content writes <c>{ wood: 10 }</c>.</summary>
[ListedAsMap]
public sealed record ResourceGain(Resource Resource, int Amount) : IContentValue<ResourceGain>
{
    public string DisplayValue => ViewUtils.Format(Amount);

    public static ResourceGain Read(ContentNode node) =>
        ResourceEntry.Read(node, (resource, amount) => new ResourceGain(resource, amount));

    public override string ToString() => $"Gain {Amount} {Resource}";
}

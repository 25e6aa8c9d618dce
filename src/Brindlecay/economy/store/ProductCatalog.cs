namespace Brindlecay;

/// <summary>Every product that the store is asked to sell, discounted ones included.</summary>
public sealed class ProductCatalog : BaseIdObject
{
    public List<ProductDefinition> Products { get; init; } = [];

    /// <summary>Reports a shop item whose product nobody could buy.</summary>
    public static void CheckListed(string sku, ContentNode node)
    {
        var ids = Assets.One<ProductCatalog>().Products.ConvertAll(product => product.Id);
        if (!ids.Contains(sku))
            node.Error(Spelling.Unknown("product", sku, ids));
    }
}

namespace Brindlecay.Platform;

/// <summary>Whether a product can be bought again.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game's catalogue lists it, with its price in US dollars.</summary>
public sealed record ProductDefinition(string Id, decimal Price, ProductType Type = ProductType.Consumable);

/// <summary>A product as the store sells it to this player.</summary>
public sealed class StoreProduct(
    ProductDefinition definition,
    decimal localizedPrice,
    string isoCurrencyCode,
    string localizedPriceString
)
{
    public ProductDefinition Definition { get; } = definition;
    public string Id => Definition.Id;
    public decimal LocalizedPrice { get; } = localizedPrice;
    public string IsoCurrencyCode { get; } = isoCurrencyCode;
    public string LocalizedPriceString { get; } = localizedPriceString;

    /// <summary>The proof of a purchase that the game has not confirmed yet.</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}

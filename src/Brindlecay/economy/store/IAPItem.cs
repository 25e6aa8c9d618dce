namespace Brindlecay;

/// <summary>A product sold for real money: a pack of gems, unless it is a <see cref="ValuePackItem"/>.</summary>
public class IAPItem : BaseItemData, IShopItem
{
    public const string GemIcon = "<sprite name=gem>";

    /// <summary>The gems that it grants.</summary>
    public int Value { get; init; }

    public string Sku { get; init; } = "";
    public TranslationReference PurchaseText { get; init; }

    /// <summary>The product sold in place of <see cref="Sku"/> while a value pack is discounted.</summary>
    public string DiscountSku { get; init; } = "";

    /// <summary>The number on the card's badge, or 0 for no badge.</summary>
    public int DiscountPercent { get; init; }

    public virtual bool IsValuePack => false;

    /// <summary>The store's product, or nothing where the store has not started or does not sell it.</summary>
    public StoreProduct? Product => field ??= StoreListener.Instance.GetProduct(Sku);

    public override string DisplayAmount => ViewUtils.Format(Value) + GemIcon;
    public virtual string DisplayName => ShopTitle;
    public string DisplayCost => Product is { } product ? ViewUtils.GetPriceString(product) : "";
    public virtual object Data => Value;

    public virtual bool IsSoldAs(string sku) => sku == Sku;

    protected override void Check(ContentNode node)
    {
        ProductCatalog.CheckListed(Sku, node);
        // A pack of gems is bought for what it grants; a value pack grants its payouts instead.
        if (!IsValuePack && Value < 1)
            (node["value"] ?? node).Error($"a pack of gems must grant 1 gem or more, not {Value}: write value: 80");
    }
}

namespace Brindlecay;

/// <summary>A bundle sold for real money, once.</summary>
public sealed class ValuePackItem : IAPItem
{
    public ValuePackData ValuePackData { get; init; } = null!;

    /// <summary>A dear pack that is always on sale and never takes a turn at being discounted.</summary>
    public bool IsWhalePack { get; init; }

    public override bool IsValuePack => true;
    public override object Data => ValuePackData;
    public override string DisplayName => Title.IsEmpty ? ValuePackData.ShopTitle : ShopTitle;

    public override bool IsSoldAs(string sku) => sku == Sku || (sku.Length > 0 && sku == DiscountSku);

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (!IsWhalePack)
            ProductCatalog.CheckListed(DiscountSku, node);
        if (ValuePackData is null)
            node.Error("a value pack needs its valuePackData");
    }
}

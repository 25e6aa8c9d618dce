namespace Brindlecay;

/// <summary>A product of the factory. Collecting it grants <c>Value</c> of a resource.</summary>
public sealed class FactoryItem : ShopItemWithTime
{
    public Resource GainResource { get; set; } = null!;

    public override string ShopTitle => $"{base.ShopTitle} (+{Value} {GainResource.TextIcon})";
    public override string DisplayAmount => ViewUtils.Format(Value);
}

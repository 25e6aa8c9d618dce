namespace Brindlecay;

/// <summary>A product of the factory. Collecting it grants <c>Value</c> of a resource.</summary>
public sealed class FactoryItem : ShopItemWithTime
{
    public required Resource GainResource { get; set; }

    public override string ShopTitle => $"{base.ShopTitle} (+{Value} {GainResource.TextIcon})";
    public override string DisplayAmount => ViewUtils.Format(Value);

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        MadeFrom.Check(node, this, GainResource);
    }
}

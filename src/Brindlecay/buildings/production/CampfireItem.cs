namespace Brindlecay;

/// <summary>A dish. Cooking it yields one of its food resource; eating that restores <c>Value</c> of its type.</summary>
public sealed class CampfireItem : ShopItemWithTime, IItemResource
{
    public required AmountType Type { get; init; }
    public required Resource Resource { get; init; }

    public Resource ItemResource => Resource;
    public override string ShopTitle => SkillBonusText.AfterTitle(base.ShopTitle, Value, Type);
    public override string DisplayAmount => $"x{Resource.Amount.DisplayValue}";
    public string AmountTitle => SkillBonusText.Alone(Value, Type);

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        MadeFrom.Check(node, this, Resource);
    }
}

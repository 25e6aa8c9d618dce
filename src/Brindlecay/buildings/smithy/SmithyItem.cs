namespace Brindlecay;

/// <summary>A tool, which adds to one skill of the survivor who carries it.</summary>
public sealed class SmithyItem : BaseCostItem, IItemResource
{
    public required AmountType SkillType { get; init; }
    public int SkillAmount { get; init; }

    /// <summary>The lesser tool that crafting uses up, <see cref="CostAmount"/> at a time.</summary>
    public SmithyItem? CostItem { get; init; }

    public int CostAmount { get; init; }

    /// <summary>0 when gems cannot buy it.</summary>
    public int GemCost { get; init; }

    /// <summary>False for a retired tool, which only old saves and gifts still name.</summary>
    public bool IsUsed { get; init; } = true;

    /// <summary>Counts the tools of this kind that nobody carries.</summary>
    public required Resource Resource { get; init; }

    public int Level => Order;
    public Resource ItemResource => Resource;
    public ResourceCost? ItemResourceCost => CostItem is null ? null : new(CostItem.Resource, CostAmount);

    public override string DisplayAmount => Resource.Amount.DisplayValue;
    public override string ShopTitle => SkillBonusText.AfterTitle(base.ShopTitle, SkillAmount, SkillType);
    public string AmountTitle => SkillBonusText.Alone(SkillAmount, SkillType);

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        MadeFrom.Check(node, this, Resource);
    }
}

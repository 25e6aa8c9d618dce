namespace Brindlecay;

/// <summary>Changes the common materials in a price by a percentage.</summary>
public abstract class CostDiscountTalent : Talent
{
    public List<ResourceType> m_CommonResourceTypes { get; init; } = [];

    public List<ResourceCost> Calculate(List<ResourceCost> costs) =>
        Active ? ApplyResourcePriceModifier(costs, m_CommonResourceTypes, Value1) : costs;
}

/// <summary>Cheaper dishes at the campfire.</summary>
public sealed class Cook : CostDiscountTalent;

/// <summary>Cheaper tools at the smithy.</summary>
public sealed class Inventor : CostDiscountTalent;

/// <summary>Cheaper buildings.</summary>
public sealed class Workhorse : CostDiscountTalent;

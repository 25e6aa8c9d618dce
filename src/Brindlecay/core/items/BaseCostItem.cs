namespace Brindlecay.Data;

/// <summary>An item with a price, written <c>costs: { wood: 10, stone: 4 }</c>.</summary>
public abstract class BaseCostItem : BaseItemData
{
    /// <summary>The price as authored.</summary>
    public List<ResourceCost> Costs { get; init; } = [];

    /// <summary>The price now, before any talent.</summary>
    public virtual List<ResourceCost> ResourceCosts => Costs;

    public virtual int ResourceCostCount => ResourceCosts.Count;
}

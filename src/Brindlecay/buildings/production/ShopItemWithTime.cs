namespace Brindlecay;

/// <summary>Something that takes time to make.</summary>
public abstract class ShopItemWithTime : BaseCostItem
{
    /// <summary>In seconds, before talents.</summary>
    [AtLeast(0)]
    public int Duration { get; init; }

    /// <summary>What a dish restores, or how much a product grants.</summary>
    public int Value { get; init; }
}

namespace Brindlecay;

/// <summary>One production slot: the item in it, if any, and when that was started.</summary>
public sealed class TimedItem(ShopItemWithTime? itemData, DateTime startTime)
{
    public ShopItemWithTime? ItemData { get; internal set; } = itemData;

    /// <summary>Trusted UTC; the minimum date while the slot is empty or its item is waiting.</summary>
    public DateTime StartTime { get; internal set; } = startTime;

    public string DateString => TimeUtility.ToString(StartTime);

    public override string ToString() => $"{ItemData} started at {DateString}";
}

namespace Brindlecay;

/// <summary>Production slots, which are looked up by the item they hold.</summary>
public sealed class TimedItemSet : RuntimeSet<TimedItem>
{
    /// <summary>Raised on the working set, once a second for each of its items.</summary>
    public readonly RuntimeSetEvent<ShopItemWithTime> OnTick = new();

    /// <summary>Raised on the set of all slots.</summary>
    public readonly RuntimeSetEvent<ShopItemWithTime> OnChangeState = new();

    public readonly RuntimeSetEvent<ShopItemWithTime> OnConsumed = new();

    public bool Contains(ShopItemWithTime? item) => IndexOf(item) >= 0;

    public TimedItem? Get(ShopItemWithTime? item) => IndexOf(item) is >= 0 and var index ? List[index] : null;

    internal int IndexOf(ShopItemWithTime? item)
    {
        for (var i = 0; item is not null && i < List.Count; i++)
        {
            if (List[i].ItemData == item)
                return i;
        }
        return -1;
    }

    internal void Replace(int index, TimedItem entry) => List[index] = entry;

    internal void AddWithoutNotify(TimedItem entry) => List.Add(entry);
}

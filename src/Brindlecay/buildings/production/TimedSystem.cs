namespace Brindlecay;

/// <summary>
/// A building's production slots. An item is started, works for its duration on the trusted clock, is collected,
/// and then waits in its slot so that one tap can start it again. Callers pay before they start or rush an item.
/// </summary>
public abstract partial class TimedSystem : NotificationSenderSystem
{
    /// <summary>Raised by the popup when no slot can take the item the player chose.</summary>
    public readonly RuntimeSetEvent OnNotEnoughSlots = new();

    [Wired]
    protected readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired]
    private readonly ResourceCapSet resourceCapSet = null!;

    /// <summary>The resource whose cap is the number of regular slots.</summary>
    [Authored]
    private Resource m_SlotResource = null!;

    /// <summary>The highest cap of the slot resource.</summary>
    [Authored]
    private ResourceCapItem m_MaxSlots = null!;

    private int extraCap;
    private DateTime lastTick = DateTime.MinValue;

    /// <summary>Entry i is slot i, empty ones included. A filled entry is also in one of the other three sets.</summary>
    public TimedItemSet SetAll { get; init; } = null!;

    public TimedItemSet SetWaiting { get; init; } = null!;
    public TimedItemSet SetDone { get; init; } = null!;
    public TimedItemSet SetWorking { get; init; } = null!;

    public abstract string SYSTEM_LABEL { get; }

    /// <summary>The slots the player has now.</summary>
    public int Slots => extraCap + m_SlotResource.Amount.Cap;

    /// <summary>Every regular slot and the bought one.</summary>
    public int MaxSlots => m_MaxSlots.Cap + 1;

    public bool HasExtraSlot => extraCap > 0;
    public ResourceCap SlotResourceCap => m_SlotResource.Cap;

    public bool IsWorking(ShopItemWithTime? item) => SetWorking.Contains(item);

    public bool IsDone(ShopItemWithTime? item) => SetDone.Contains(item);

    public bool IsWaiting(ShopItemWithTime? item) => SetWaiting.Contains(item);

    public TimedItemState GetState(ShopItemWithTime? item) =>
        item is null ? TimedItemState.Empty
        : IsWorking(item) ? TimedItemState.Working
        : IsDone(item) ? TimedItemState.Done
        : IsWaiting(item) ? TimedItemState.Waiting
        : TimedItemState.Locked;

    public TimedItem? GetTimedItem(ShopItemWithTime? item) => SetAll.Get(item);

    public bool HasEmptySlot(ShopItemWithTime item) => GetTimedSlot(item) != -1;

    /// <summary>
    /// The slot an item would start in: the one it waits in, else an empty one, else one in which another item
    /// waits; -1 when all are busy.
    /// </summary>
    public int GetTimedSlot(ShopItemWithTime item)
    {
        if (SetAll.List.Count == 0)
            return 0;

        int? firstEmpty = null;
        int? firstWaiting = null;
        for (var i = 0; i < Math.Min(MaxSlots, Slots); i++)
        {
            var occupant = SetAll.List[i].ItemData;
            if (occupant is null)
                firstEmpty ??= i;
            else if (IsWaiting(occupant) && occupant == item)
                return i;
            else if (IsWaiting(occupant))
                firstWaiting ??= i;
        }
        return firstEmpty ?? firstWaiting ?? -1;
    }

    public virtual int GetDuration(ShopItemWithTime item) => item.Duration;

    /// <summary>
    /// Whole seconds to go, negative once past; the full duration while the clock is not trusted. The tick moves a
    /// start that lies after now back to now, so that the batch finishes within its duration; until that tick the
    /// time left reads as the whole duration, so neither the wait shown nor the rush costs more.
    /// </summary>
    public virtual int TimeLeft(ShopItemWithTime item)
    {
        var duration = GetDuration(item);
        if (!hourglassSystem.IsEnforced)
            return duration;
        if (SetAll.Get(item) is not { } entry)
            return 0;

        var left = entry.StartTime - hourglassSystem.UtcNow + TimeSpan.FromSeconds(duration);
        return (int)Math.Clamp(left.TotalSeconds, int.MinValue, duration);
    }

    /// <summary>The seconds to go, never below zero, out of the item's duration.</summary>
    public Amount Countdown(ShopItemWithTime item) => new(Math.Max(0, TimeLeft(item)), GetDuration(item));

    public void StartWorking(ShopItemWithTime item)
    {
        var slot = GetTimedSlot(item);
        if (slot == -1)
            return;

        var previous = SetAll.List[slot];
        if (SetWaiting.Contains(previous))
            SetWaiting.Remove(previous);

        var entry = new TimedItem(item, hourglassSystem.UtcNow);
        SetAll.Replace(slot, entry);
        ContinueWorking(entry, item);
        CheckNotifications();
    }

    public void Finish(ShopItemWithTime item)
    {
        if (IsWorking(item))
            ForceFinish(item);
    }

    public void ForceFinish(ShopItemWithTime item)
    {
        if (SetAll.Get(item) is not { } entry)
            return;

        SetWorking.Remove(entry);
        SetDone.Add(entry);
        SetAll.OnChangeState.Invoke(item);
        CheckNotificationChange();
        CheckNotifications();
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Finishes a working item at once. <paramref name="seconds"/> is always -1: all that is left.</summary>
    public void RushItem(ShopItemWithTime item, int seconds = -1)
    {
        if (SetWorking.Get(item) is not { } entry)
            return;

        // Back-date the start, or the saved times would show a rushed item still counting.
        entry.StartTime = hourglassSystem.UtcNow.AddSeconds(-Math.Max(item.Duration, GetDuration(item)));
        ForceFinish(item);
    }

    /// <summary>Takes a finished item out. Its reward flies from <paramref name="source"/>.</summary>
    public virtual bool Collect(ShopItemWithTime item, SceneObject? source)
    {
        if (SetDone.Get(item) is not { } entry)
            return false;

        SetToWaiting(item);
        SetDone.Remove(entry);
        SetAll.OnChangeState.Invoke(item);
        CheckNotificationChange();
        return true;
    }

    /// <summary>Stops a working item and leaves it waiting. Nothing is refunded.</summary>
    public void Cancel(ShopItemWithTime item)
    {
        if (SetWorking.Get(item) is not { } entry)
            return;

        SetWorking.Remove(entry);
        SetToWaiting(item);
        SetAll.OnChangeState.Invoke(item);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Empties the slot of a waiting item.</summary>
    public void Remove(ShopItemWithTime item)
    {
        if (SetAll.Get(item) is not { } entry)
            return;

        SetWaiting.Remove(entry);
        SetAll.OnChangeState.Invoke(item);
        entry.ItemData = null;
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Buys the one extra slot that a building can have.</summary>
    public void BuyExtraSlot(ResourceCost cost)
    {
        if (!HasExtraSlot)
            CostChecker.PayResourceCosts(
                m_ResourceSystem,
                [cost],
                $"timedSlot_{extraCap}",
                "timedSlot",
                GetContext(),
                IncreaseCap
            );
    }

    public void IncreaseCap()
    {
        extraCap = 1;
        resourceCapSet.OnChange.Invoke(SlotResourceCap);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Sets the reminder for the item that has longest to go.</summary>
    public void CheckNotifications()
    {
        var longest = SetWorking.List.Select(entry => TimeLeft(entry.ItemData!)).DefaultIfEmpty(-1).Max();
        if (longest > 0)
            ScheduleNotification(longest);
    }

    public override int GetCurrentNotificationState() =>
        (int)(SetDone.List.Count > 0 ? NotificationType.Special : NotificationType.None);

    /// <summary>Where payments and gains took place, for the economy reports.</summary>
    public abstract string GetContext();

    protected abstract void ScheduleNotification(int seconds);

    private void OnEnforced(DateTime date) => lastTick = hourglassSystem.UtcNow;

    private void OnTick(DateTime date)
    {
        if (SetWorking.List.Count == 0 || !hourglassSystem.IsEnforced)
            return;

        var nextTick = lastTick.AddSeconds(1);
        if (nextTick > hourglassSystem.UtcNow)
            return;

        lastTick = nextTick;
        // Backwards, because finishing takes an entry out of the list.
        for (var i = SetWorking.List.Count - 1; i >= 0; i--)
        {
            var entry = SetWorking.List[i];
            entry.StartTime = hourglassSystem.NotAfterNow(entry.StartTime);
            var item = entry.ItemData!;
            SetWorking.OnTick.Invoke(item);
            if (TimeLeft(item) <= 0)
                Finish(item);
        }
    }

    private void ContinueWorking(TimedItem entry, ShopItemWithTime item)
    {
        if (SetWorking.List.Count == 0)
            lastTick = hourglassSystem.UtcNow;

        SetWorking.Add(entry);
        SetAll.OnChangeState.Invoke(item);
        SaveGameRequest.RequestSaveGame();
    }

    private void SetToWaiting(ShopItemWithTime item)
    {
        var entry = new TimedItem(item, DateTime.MinValue);
        SetAll.Replace(SetAll.IndexOf(item), entry);
        SetWaiting.Add(entry);
        SetAll.OnChangeState.Invoke(item);
    }
}

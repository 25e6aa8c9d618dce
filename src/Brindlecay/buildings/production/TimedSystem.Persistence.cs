using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public abstract partial class TimedSystem
{
    private const string EmptySlotId = "empty";
    private const string EmptySlotTime = "01/01/0001 00:00:00";

    public override bool CanSave => hourglassSystem.IsEnforced;

    /// <summary>The key under which a save holds the bought slot.</summary>
    protected abstract string ExtraSlotKey { get; }

    // The slot table cannot tell a finished item from a working one, so this key has a bit for each finished slot.
    private string DoneSlotsKey => $"{SYSTEM_LABEL}DoneSlots";

    public override Task Load(SaveLoad saveLoad)
    {
        StopFollowingClock();
        hourglassSystem.OnEnforced.AddListener(OnEnforced);
        hourglassSystem.OnTick.AddListener(OnTick);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        StopFollowingClock();
        SetWorking.RemoveAll(notify: false);
        SetWaiting.RemoveAll(notify: false);
        SetDone.RemoveAll(notify: false);
        SetAll.RemoveAll(notify: false);
        extraCap = 0;
        base.Unload();
    }

    /// <summary>Writes the system's keys and answers one row for each slot.</summary>
    protected List<Fb.TimedItemT> SaveTimed(SaveLoad saveLoad)
    {
        var rows = new List<Fb.TimedItemT>();
        var doneSlots = 0;
        for (var slot = 0; slot < MaxSlots; slot++)
        {
            if (SetAll.List.ElementAtOrDefault(slot) is not { ItemData: { } item } entry)
            {
                rows.Add(new() { AssetId = EmptySlotId, StartTime = EmptySlotTime });
                continue;
            }

            rows.Add(new() { AssetId = item.Id, StartTime = entry.DateString });
            if (IsDone(item))
                doneSlots |= 1 << slot;
        }

        if (HasExtraSlot)
            saveLoad.SetInt(ExtraSlotKey, extraCap);
        if (doneSlots != 0)
            saveLoad.SetInt(DoneSlotsKey, doneSlots);
        return rows;
    }

    /// <summary>Fills the slots. Items work on from their saved start, so time away counts.</summary>
    protected void LoadTimed(List<TimedItem>? items, SaveLoad saveLoad)
    {
        if (items is not null)
            extraCap = saveLoad.GetInt(ExtraSlotKey, 0);
        for (var slot = 0; slot < MaxSlots; slot++)
            SetAll.AddWithoutNotify(items?.ElementAtOrDefault(slot) ?? new TimedItem(null, DateTime.MinValue));

        var doneSlots = saveLoad.GetInt(DoneSlotsKey, 0);
        for (var slot = MaxSlots - 1; slot >= 0; slot--)
        {
            if (SetAll.List[slot] is not { ItemData: { } item } entry)
                continue;

            if (entry.StartTime == DateTime.MinValue)
                SetToWaiting(item);
            else if ((doneSlots & (1 << slot)) != 0)
                SetDone.AddWithoutNotify(entry); // It was announced, and counted for the daily quest, when it finished.
            else
                ContinueWorking(entry, item);
        }

        CheckNotificationChange();
        CheckNotifications();
    }

    private void StopFollowingClock()
    {
        hourglassSystem.OnEnforced.RemoveListener(OnEnforced);
        hourglassSystem.OnTick.RemoveListener(OnTick);
    }
}

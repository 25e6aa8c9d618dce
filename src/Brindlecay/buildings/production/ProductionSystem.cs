/*
 * Keeps a set of all items beside one of the unlocked items, on top of the slots that TimedSystem
 * runs. Preload must come before a subclass's Load, which calls LoadItems for the sets and
 * LoadSlots for the slots. Collecting moves the item to waiting before Grant gives the reward,
 * while locking leaves the slot to Withdraw.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>What the campfire and the factory share beyond their slots: items that the story unlocks, and a reminder.</summary>
public abstract class ProductionSystem<TItem> : TimedSystem
    where TItem : ShopItemWithTime
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    public TalentSet talentSet => m_TalentSet;

    protected abstract BaseItemSet<TItem> AllItems { get; }
    protected abstract BaseItemSet<TItem> UnlockedItems { get; }
    protected abstract (string MessageKey, int Id) Reminder { get; }

    protected List<string> UnlockedIds => [.. UnlockedItems.List.Select(item => item.Id).Distinct()];

    /// <summary>
    /// Has no effect until LoadItems has filled AllItems, and requests no save for an item already
    /// unlocked.
    /// </summary>
    public void Unlock(TItem? item)
    {
        if (item is null || UnlockedItems.Contains(item) || !AllItems.Contains(item))
            return;

        UnlockedItems.Add(item);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Stops the item if it is being made. One that is finished can still be collected.</summary>
    public void Lock(TItem? item)
    {
        if (item is null || !UnlockedItems.Contains(item) || !AllItems.Contains(item))
            return;

        Withdraw(item);
        UnlockedItems.Remove(item);
        SaveGameRequest.RequestSaveGame();
    }

    public void Select(TItem item, bool firstSelect) => UnlockedItems.OnSelect.Invoke(item, firstSelect);

    public override bool Collect(ShopItemWithTime item, SceneObject? source)
    {
        if (!base.Collect(item, source))
            return false;

        // The base call has taken the item out of the done set, so a second call grants nothing.
        // The cast needs the slots to hold TItem only.
        Grant((TItem)item, source);
        SaveGameRequest.RequestSaveGame();
        return true;
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<TItem>();

    public override void Unload()
    {
        UnlockedItems.RemoveAll(notify: false);
        // LoadItems only adds, so leftovers would mix with the next load.
        AllItems.RemoveAll(notify: false);
        ControllerNotifications.CancelNotification(Reminder.Id);
        base.Unload();
    }

    protected abstract void Grant(TItem item, SceneObject? source);

    /// <summary>What becomes of an item's slot when the item is locked.</summary>
    protected virtual void Withdraw(TItem item) => Cancel(item);

    // However short the item, the player is left in peace for two hours.
    protected override void ScheduleNotification(int seconds)
    {
        var factor = GlobalSettings.Instance.Settings.NotificationFactor;
        // Twice the factor, in hours: 1 gives 7200 seconds, 0.5 gives 3600.
        var minimum = TimeSpan.FromSeconds((int)((factor + factor) * 60 * 60));
        ControllerNotifications.Schedule(
            Reminder.MessageKey,
            C.NotificationTitle,
            seconds,
            minimum.TotalSeconds,
            Reminder.Id
        );
    }

    protected void LoadItems(SaveLoad saveLoad, List<string>? unlockedIds)
    {
        foreach (var item in saveLoad.Preloaded<TItem>())
        {
            AllItems.Add(item);
            // A saved id with no preloaded item is dropped; a null list unlocks nothing.
            if (unlockedIds?.Contains(item.Id) == true)
                UnlockedItems.Add(item);
        }
    }

    protected async Task LoadSlots(SaveLoad saveLoad, List<Fb.TimedItemT>? slots)
    {
        // Row order is slot order, which the saved bits of finished slots rely on. Null stays null
        // and gives empty slots.
        var entries = slots?.ConvertAll(slot => new TimedItem(
            saveLoad.FindPreloaded<TItem>(slot.AssetId),
            TimeUtility.ToDateTime(slot.StartTime)
        ));
        // A plain Load would reach the subclass's override, which calls LoadSlots again without
        // end.
        await base.Load(saveLoad);
        LoadTimed(entries, saveLoad);
    }
}

/*
 * Runs the campfire on ProductionSystem and adds what is peculiar to dishes: costs that pass
 * through the Cook talent, a yield of one unit, and a slot that is emptied when its dish is
 * locked. Loading fills both dish sets, adds skipped dishes to the unlocked one, then restores the
 * slots.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Cooks dishes.</summary>
public sealed class CampfireSystem : ProductionSystem<CampfireItem>, ICostProvider
{
    /// <summary>The orders of the dishes that are learnt one after the other.</summary>
    private static readonly int[] DishOrder = [.. Enumerable.Range(0, 14), 15, 14, .. Enumerable.Range(16, 7)];

    public CampfireSet CampfireSet { get; init; } = null!;
    public CampfireSet CampfireSetUnlocked { get; init; } = null!;

    /// <summary>
    /// Also forms the save key "campfireDoneSlots"; under another label, finished dishes in
    /// existing saves would load as still working.
    /// </summary>
    public override string SYSTEM_LABEL => "campfire";

    protected override string ExtraSlotKey => "extraCampfireSlot";
    protected override BaseItemSet<CampfireItem> AllItems => CampfireSet;
    protected override BaseItemSet<CampfireItem> UnlockedItems => CampfireSetUnlocked;
    protected override (string MessageKey, int Id) Reminder => (C.Campfire1, C.Campfire1Id);

    public override string GetContext() => "Campfire";

    public IReadOnlyList<ResourceCost> GetCost(BaseCostItem item) =>
        talentSet.Get<Cook>().Calculate(item.ResourceCosts);

    public override void Save(SaveLoad saveLoad) =>
        saveLoad.campfireOffset = saveLoad.Pack(
            new Fb.CampfireT { AssetIds = UnlockedIds, TimedItems = SaveTimed(saveLoad) },
            Fb.Campfire.Pack
        );

    public override Task Load(SaveLoad saveLoad)
    {
        var saved = saveLoad.gameData.Campfire;
        LoadItems(saveLoad, saved?.AssetIds);
        // Compares the two sets, so LoadItems must have filled them.
        UnlockSkippedDishes();
        return LoadSlots(saveLoad, saved?.TimedItems);
    }

    protected override void Grant(CampfireItem item, SceneObject? source) =>
        m_ResourceSystem.ChangeValue(item.Resource, 1, source);

    protected override void Withdraw(CampfireItem item)
    {
        // Cancel turns a working dish into a waiting one, which Remove then takes out of its slot.
        // A finished dish is not waiting, so the check spares it.
        Cancel(item);
        if (IsWaiting(item))
            Remove(item);
    }

    // Whoever can cook a late dish can cook those before it, even if the story that taught them was missed.
    private void UnlockSkippedDishes()
    {
        // Zero when no listed dish is unlocked; no position lies below that, so nothing is added.
        var furthest = DishOrder.LastOrDefault(order => CampfireSetUnlocked.List.Any(dish => dish.Order == order));
        foreach (var dish in CampfireSet.List)
        {
            var position = Array.IndexOf(DishOrder, dish.Order);
            if (position >= 0 && position < furthest && !CampfireSetUnlocked.Contains(dish))
                CampfireSetUnlocked.Add(dish);
        }
    }
}

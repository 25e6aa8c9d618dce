/*
 * Supplies the factory's sets, save keys and reminder to ProductionSystem, which unlocks, locks
 * and collects through them. Work is timed by a duration that the Organizer talent adjusts, and
 * collecting pays out through CostChecker. Loading fills the item sets before it restores the
 * slots.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Crafts products.</summary>
public sealed class FactorySystem : ProductionSystem<FactoryItem>
{
    public FactorySet FactorySet { get; init; } = null!;
    public FactorySet FactorySetUnlocked { get; init; } = null!;

    public override string SYSTEM_LABEL => "factory";

    /// <summary>
    /// Changing this key would lose the slot bought in an existing save, as a missing key reads as
    /// 0.
    /// </summary>
    protected override string ExtraSlotKey => "extraFactorySlot";
    protected override BaseItemSet<FactoryItem> AllItems => FactorySet;
    protected override BaseItemSet<FactoryItem> UnlockedItems => FactorySetUnlocked;
    protected override (string MessageKey, int Id) Reminder => (C.Factory1, C.Factory1Id);

    public override string GetContext() => "Factory";

    /// <summary>Read at every check, so a change of the talent also moves the end of work under way.</summary>
    public override int GetDuration(ShopItemWithTime item) => talentSet.Get<Organizer>().Calculate(item.Duration);

    public override void Save(SaveLoad saveLoad) =>
        saveLoad.factoryOffset = saveLoad.Pack(
            new Fb.FactoryT { AssetIds = UnlockedIds, TimedItems = SaveTimed(saveLoad) },
            Fb.Factory.Pack
        );

    public override Task Load(SaveLoad saveLoad)
    {
        var saved = saveLoad.gameData.Factory;
        LoadItems(saveLoad, saved?.AssetIds);
        return LoadSlots(saveLoad, saved?.TimedItems);
    }

    /// <summary>
    /// Runs once the product has left the done set. The gain is Value units, 50 for a Value of 50,
    /// where a dish yields one.
    /// </summary>
    protected override void Grant(FactoryItem item, SceneObject? source) =>
        CostChecker.GainResources(
            m_ResourceSystem,
            [new ResourceGain(item.GainResource, item.Value)],
            item.Name,
            "collectFactory",
            GetContext(),
            source
        );
}

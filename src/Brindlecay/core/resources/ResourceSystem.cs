/*
 * Changes, checks, saves and restores the amounts and caps of resources. Lists of costs, gains and
 * trades all come down to the ChangeValue overload for one resource, which limits the change,
 * tells the listeners and requests a save, while CanChange only asks the Calculator. A game starts
 * with Preload and then Load, which fills the sets, restores caps and amounts and subscribes to
 * talent and cap changes. Unload resets the resources and empties the sets. Restoring, unloading
 * and talent changes write the value directly, so they bypass boosts and save requests.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>The only path by which the player's resources change. Features reach it through <see cref="CostChecker"/>.</summary>
public sealed partial class ResourceSystem : GameSystem
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    public ResourceSet ResourceSet { get; init; } = null!;

    [Wired]
    public ResourceCapSet ResourceCapSet { get; init; } = null!;

    [Wired]
    public SmithySystem GetSmithySystem { get; init; } = null!;

    [Wired("soft_currency")]
    public ResourceType SoftCurrency { get; init; } = null!;

    [Wired("campfire_type")]
    public ResourceType CampfireType { get; init; } = null!;

    [Wired("part_type")]
    public ResourceType PartType { get; init; } = null!;

    [Wired(C.ShardResourceId)]
    public ResourceType ShardType { get; init; } = null!;

    [Wired("smithy_type")]
    public ResourceType SmithyType { get; init; } = null!;

    [Wired("gem")]
    public Resource GemResource { get; init; } = null!;

    public ResourceType GetSmithyType => SmithyType;
    public SmithySet GetSmithySet => GetSmithySystem.SmithySet;

    /// <summary>
    /// Spends at most what there is, or grants what the talents make of the value, up to the cap. The events carry
    /// the value before talents and cap.
    /// </summary>
    /// <param name="source">Where on screen a gain comes from.</param>
    public void ChangeValue(Resource resource, int value, SceneObject? source = null)
    {
        var current = resource.Amount;
        // Spending 50 with 30 held becomes -30, and the listeners hear -30 too. A gain passes
        // unchanged.
        value = Math.Max(value, -current.Value);
        var change = value > 0 ? Boost(resource, value) : value;
        // The sum is made in long and saturated, so a huge gain stops at int.MaxValue instead of
        // wrapping round to a negative amount, before the Calculator applies the cap.
        resource.Value = Calculator.SetValue(current, int.CreateSaturating((long)current.Value + change)).Value;

        if (value > 0 && source is not null)
            ResourceSet.OnAddedWithSource.Invoke(resource, value, source);
        // Comes before OnChange, so that its listeners run after the smithy has had its chance to
        // change level.
        if (value > 0 && resource.Type == SmithyType)
            GetSmithySystem.TryToSetMaxLevel(resource);
        ResourceSet.OnChange.Invoke(resource, new Amount(value, 0));
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>
    /// Turns the target into a difference, so going from 40 to 25 is a change of -15 and raises the
    /// same events and save request as a spend.
    /// </summary>
    public void SetValue(Resource resource, int value, SceneObject? source = null) =>
        ChangeValue(resource, value - resource.Amount.Value, source);

    /// <summary>
    /// Null entries are skipped. Costs hold positive amounts, so the sign is turned here, and each
    /// cost raises its own events.
    /// </summary>
    public void ChangeValue(IEnumerable<ResourceCost?> costs, SceneObject? source = null)
    {
        foreach (var cost in costs.OfType<ResourceCost>())
            ChangeValue(cost.Resource, -cost.Amount, source);
    }

    public void ChangeValue(IEnumerable<ResourceGain?> gains, SceneObject? source = null)
    {
        foreach (var gain in gains.OfType<ResourceGain>())
            ChangeValue(gain.Resource, gain.Amount, source);
    }

    /// <summary>
    /// Paying first makes room for the gain. At 90 of a cap of 100, trading 20 for 20 of the same
    /// resource ends at 90; gaining first would be cut to 100 and end at 80.
    /// </summary>
    public void ChangeValue(ResourceCostGain trade, SceneObject? source = null)
    {
        ChangeValue(trade.Cost, source);
        ChangeValue(trade.Gain, source);
    }

    /// <summary>
    /// The amount is signed: negative asks about spending, positive about a gain.
    /// </summary>
    public AmountCalculationError CanChange(Resource resource, int amount) =>
        Calculator.CanChange(resource.Amount, new Amount(amount, 0));

    public AmountCalculationError CanChange(Resource resource, IAmount change) =>
        Calculator.CanChange(resource.Amount, change.Amount);

    /// <summary>
    /// A null cost counts as payable, matching ChangeValue, which skips it.
    /// </summary>
    public AmountCalculationError CanChange(ResourceCost? cost) =>
        cost is null ? AmountCalculationError.None : CanChange(cost.Resource, -cost.Amount);

    /// <summary>What is wrong with the first cost that cannot be paid.</summary>
    public AmountCalculationError CanChange(IEnumerable<ResourceCost?> costs) =>
        costs.Select(CanChange).FirstOrDefault(errors => errors != AmountCalculationError.None);

    /// <summary>
    /// Calls OnCapChanged directly, so listeners of the resources under this cap hear of it without
    /// ResourceCapSet.OnChange being raised here.
    /// </summary>
    public void ChangeCap(ResourceCap cap, int level)
    {
        cap.SetCap(level);
        OnCapChanged(cap);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>
    /// Stores the level of a cap, not its size, since SetCap works from the level on loading. Ids
    /// tie each record to its asset.
    /// </summary>
    public override void Save(SaveLoad saveLoad)
    {
        var resources = ResourceSet.List.Select(resource => new Fb.ResourceT
        {
            AssetId = resource.Id,
            Value = resource.Amount.Value,
            IsUnlocked = resource.IsUnlocked,
            IsNew = resource.IsNew,
        });
        var caps = ResourceCapSet.List.Select(cap => new Fb.CapT { AssetId = cap.Id, Level = cap.Level });
        saveLoad.resourcesOffset = saveLoad.PackAll(resources, Fb.Resource.Pack);
        saveLoad.capsOffset = saveLoad.PackAll(caps, Fb.Cap.Pack);
    }

    /// <summary>
    /// Must run before Load, which takes the resources and caps from what is preloaded here.
    /// </summary>
    public override void Preload(SaveLoad saveLoad)
    {
        saveLoad.PreloadAll<Resource>();
        saveLoad.PreloadAll<ResourceCap>();
    }

    public override Task Load(SaveLoad saveLoad)
    {
        UpdateConversion();
        foreach (var resource in saveLoad.Preloaded<Resource>())
        {
            // Add throws on an item that a UniqueOnly set already holds, so items already present
            // are left out.
            if (!ResourceSet.Contains(resource))
                ResourceSet.Add(resource);
            resource.TalentSet = m_TalentSet;
        }
        // The filter is evaluated lazily, one cap at a time, so a cap that comes up twice is
        // already in the set the second time and is skipped.
        foreach (var cap in saveLoad.Preloaded<ResourceCap>().Where(cap => !ResourceCapSet.Contains(cap)))
            ResourceCapSet.Add(cap);

        // Caps come before amounts, so listeners told of a restored resource find its cap at the
        // saved level.
        saveLoad.gameData.Caps.ForEach(Restore);
        saveLoad.gameData.Resources.ForEach(Restore);
        Subscribe();
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        // The resource objects outlive the sets, so their state is cleared while the set still
        // lists them; otherwise it would carry over into the next game. A cap shared by several
        // resources is simply reset more than once.
        foreach (var resource in ResourceSet.List)
        {
            resource.TalentSet = null;
            resource.IsUnlocked = false;
            resource.IsNew = false;
            resource.Value = 0;
            resource.Cap.SetCap(0);
        }
        Unsubscribe();
        ResourceSet.RemoveAll(notify: false);
        ResourceCapSet.RemoveAll(notify: false);
        r2gems = null;
        d2gems = null;
    }

    protected override void OnEnabled() => Subscribe();

    /// <summary>What the talents make of a gain.</summary>
    public int Boost(Resource resource, int gain) =>
        m_TalentSet
            .GetAll<ResourceModifierTalent>()
            .Aggregate(gain, (amount, talent) => talent.Calculate(resource, amount));

    /// <summary>
    /// A saved id that matches no cap in the set is ignored, so an older save with a removed asset
    /// still loads.
    /// </summary>
    private void Restore(Fb.CapT saved)
    {
        if (ResourceCapSet.Find(saved.AssetId) is not { } cap)
            return;
        cap.SetCap(saved.Level);
        ResourceCapSet.OnChange.Invoke(cap);
    }

    /// <summary>
    /// Writes the value directly because ChangeValue would boost it again as a gain and request a
    /// save. Amount.Empty lets listeners refresh without taking the restored amount for a gain.
    /// </summary>
    private void Restore(Fb.ResourceT saved)
    {
        if (ResourceSet.Find(saved.AssetId) is not { } resource)
            return;
        resource.Value = saved.Value;
        resource.IsUnlocked = saved.IsUnlocked;
        resource.IsNew = saved.IsNew;
        ResourceSet.OnChange.Invoke(resource, Amount.Empty);
    }

    /// <summary>
    /// Both OnEnabled and Load call this. A listener added twice is called twice, so the old
    /// registrations are dropped first and repeated calls leave just one.
    /// </summary>
    private void Subscribe()
    {
        Unsubscribe();
        m_TalentSet.OnChanged.AddListener(OnTalentChanged);
        ResourceCapSet.OnChange.AddListener(OnCapChanged);
    }

    private void Unsubscribe()
    {
        m_TalentSet.OnChanged.RemoveListener(OnTalentChanged);
        ResourceCapSet.OnChange.RemoveListener(OnCapChanged);
    }

    /// <summary>
    /// Several resources can share a cap, so each is announced, with no change in amount.
    /// </summary>
    private void OnCapChanged(ResourceCap cap)
    {
        foreach (var resource in ResourceSet.Find(cap))
            ResourceSet.OnChange.Invoke(resource, Amount.Empty);
    }

    /// <summary>
    /// Other talents are passed over: gain modifiers are read afresh by Boost at each gain and need
    /// no update here.
    /// </summary>
    private void OnTalentChanged(Talent talent)
    {
        if (talent is not Hoarder hoarder)
            return;

        foreach (var resource in ResourceSet.List.Where(resource => hoarder.ResourceTypes.Contains(resource.Type)))
        {
            // What only the hoarder had room for is lost for good, not waiting for the talent's return.
            resource.Value = resource.Amount.Value;
            ResourceSet.OnChange.Invoke(resource, Amount.Empty);
        }
    }
}

/*
 * Carries a pay request from price to settlement. Calculate records what is missing; Execute then
 * settles at once, offers gem packs, or lets OfferConversion price the shortage and raise a popup.
 * The offer travels in the transaction's TargetData, where the ChangeValue overload that takes a
 * transaction finds it when the trade is accepted. Both routes end in the ChangeValue overloads
 * that move amounts, through Settle or Complete. The two gem converters are shared state that
 * UpdateConversion must have set before a shortage or a wait can be priced.
 */
namespace Brindlecay;

// A pay request is paid if it can be. Otherwise the player is offered gems, a trade of gems for what is missing,
// or a search for it.
public sealed partial class ResourceSystem
{
    [Wired("missing_resources_dialog")]
    private readonly PopupTypeTarget m_MissingResources = null!;

    [Wired("buy_gems_dialog")]
    private readonly PopupTypeTarget m_MissingGems = null!;

    [Wired("missing_search_dialog")]
    private readonly PopupTypeTarget m_Search = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    /// <summary>
    /// Null until Load runs UpdateConversion, and null again after Unload, so pricing outside a
    /// game throws NotLoaded instead of using old prices.
    /// </summary>
    private ResourceToGemConverter? r2gems;
    private DurationToGemConverter? d2gems;

    /// <summary>
    /// Keeps references to the converters, so if the settings get other ones, prices here stay on
    /// the old ones until this runs again.
    /// </summary>
    public void UpdateConversion()
    {
        r2gems = GlobalSettings.Instance.Settings.ResourcesToGems;
        d2gems = GlobalSettings.Instance.Settings.DurationToGems;
    }

    public int GetGemCost(Resource resource, int amount) => (r2gems ?? throw NotLoaded()).GetGemCost(resource, amount);

    /// <summary>The price of skipping a wait, or null when it is short enough to be free.</summary>
    public ResourceCost? DurationToGemCost(float seconds) =>
        (d2gems ?? throw NotLoaded()).GetGemCost(seconds) is > 0 and var price
            ? new ResourceCost(GemResource, price)
            : null;

    /// <summary>The shortfall of each cost. It stops at a cost that is more than its resource's cap.</summary>
    public (bool HasCap, List<ResourceGain> Missing) GetMissing(IEnumerable<ResourceCost> costs)
    {
        List<ResourceGain> missing = [];
        foreach (var cost in costs)
        {
            var errors = CanChange(cost);
            // The early return leaves the list incomplete, so check HasCap before reading Missing,
            // as Execute does.
            if (errors.HasFlag(AmountCalculationError.ValueIsMoreThanCap))
                return (false, missing);
            // With 30 held, a cost of 50 is recorded as a missing gain of 20.
            if (errors.HasFlag(AmountCalculationError.ValueIsLessThanZero))
                missing.Add(new ResourceGain(cost.Resource, cost.Amount - cost.Resource.Amount.Value));
        }
        return (true, missing);
    }

    /// <summary>Makes a pay request without carrying it out.</summary>
    public CostGainTransaction Calculate(
        IReadOnlyList<ResourceCost> costs,
        Action? successAction = null,
        Action? failAction = null,
        Action? eventAction = null,
        SceneObject? targetTransform = null,
        bool skipPay = false,
        string context = "",
        string itemId = "",
        string itemType = ""
    )
    {
        var (hasCap, missing) = GetMissing(costs);
        var transaction = new CostGainTransaction
        {
            Costs = [.. costs],
            Missing = missing,
            HasCap = hasCap,
            SuccessAction = successAction,
            FailAction = failAction,
            TargetTransform = targetTransform,
            SkipPay = skipPay,
            Context = context,
            ItemId = itemId,
            ItemType = itemType,
        };
        // A caller that passes no eventAction leaves the transaction's own default in place.
        transaction.EventAction = eventAction ?? transaction.EventAction;
        return transaction;
    }

    /// <summary>Makes a pay request and carries it out.</summary>
    public void ChangeValue(
        IReadOnlyList<ResourceCost> costs,
        Action? successAction,
        Action? failAction,
        Action? eventAction = null,
        SceneObject? source = null,
        bool skipPay = false,
        string context = "",
        string itemId = "",
        string itemType = ""
    ) => Execute(Calculate(costs, successAction, failAction, eventAction, source, skipPay, context, itemId, itemType));

    /// <summary>
    /// The order of the tests matters: HasCap comes first because Missing is only complete when it
    /// is true, and a shortage of gems alone is taken out before OfferConversion, since gems cannot
    /// be priced in gems.
    /// </summary>
    public void Execute(CostGainTransaction transaction)
    {
        // Waiting or buying cannot help when the price exceeds what the resource can hold, so
        // nothing is offered and none of the request's callbacks run.
        if (!transaction.HasCap)
        {
            ResourceSet.OnNotEnoughCap.Invoke();
        }
        else if (transaction.Missing is [])
        {
            Settle(transaction, transaction.TargetTransform);
            transaction.EventAction?.Invoke();
        }
        else if (transaction.Missing is [var gems] && gems.Resource == GemResource)
        {
            // The shop gets the cost only when the request has exactly one; with none or several
            // it gets null.
            var onlyCost = transaction.Costs is [var cost] ? cost : null;
            // Shared by the two callbacks below: when the first finds the request no longer
            // wanted, it neither pays nor succeeds, and the second then leaves EventAction alone.
            var isWithdrawn = false;
            transaction.TargetData = m_ShopSystem.GetAppropriateGemPacks(
                gems,
                () =>
                {
                    isWithdrawn = !transaction.IsStillWanted();
                    if (!isWithdrawn)
                        Settle(transaction, null);
                },
                transaction.FailAction,
                () =>
                {
                    if (!isWithdrawn)
                        transaction.EventAction?.Invoke();
                },
                onlyCost
            );
            Offer(m_MissingGems, transaction);
            // Runs right after the offer is raised, without waiting for a purchase, so a request
            // can still succeed after its FailAction has run.
            transaction.FailAction?.Invoke();
        }
        else
        {
            OfferConversion(transaction);
        }
    }

    /// <summary>Prices what a request lacks in gems. Parts and shards have no price: they make it a search.</summary>
    public MissingResourcesData GetConversion(CostGainTransaction transaction)
    {
        var convertible = transaction.Missing.FindAll(gain => IsConvertible(gain.Resource.Type));
        var searched = transaction.Missing.FindAll(gain => IsSearchable(gain.Resource.Type));
        var isSearch = searched.Count > 0;
        // A search is never priced, so the converter is not needed for it. The sum runs in long
        // because adding large int prices could overflow; the result is cut to int.MaxValue below.
        var price = isSearch ? 0 : convertible.Sum(gain => (long)GetGemCost(gain.Resource, gain.Amount));

        return new MissingResourcesData(
            new ResourceCostGain(
                isSearch ? searched : convertible,
                [new ResourceCost(GemResource, int.CreateSaturating(price))]
            ),
            transaction.SuccessAction,
            transaction.FailAction,
            transaction.Costs,
            full: convertible.Count == transaction.Missing.Count,
            isSearch,
            transaction.SkipPay,
            transaction.Context,
            transaction.ItemType,
            transaction.ItemId
        );
    }

    /// <summary>Accepts the request's offer of gems for the missing resources, selling the player gems first if need be.</summary>
    public void ChangeValue(CostGainTransaction transaction, SceneObject? source = null)
    {
        // Gems must not be taken for part of a price: the player would get nothing for them.
        if (transaction.TargetData is not MissingResourcesData { full: true } offer)
            return;

        // Counts the price of the trade and any gems in the request itself, because both are taken
        // from the same stock. A trade of 30 gems for a request that also costs 10 needs 40; with
        // 25 held, the shortfall is 15.
        var gemsNeeded = offer
            .CostGain.Cost.Concat(offer.Costs)
            .Where(cost => cost.Resource == GemResource)
            .Sum(cost => (long)cost.Amount);
        var shortfall = int.CreateSaturating(gemsNeeded - GemResource.Amount.Value);
        if (shortfall <= 0)
        {
            Complete(offer, source);
            return;
        }

        // This overwrites the trade in TargetData, but the callback has captured offer, so the
        // trade can still be completed after the gems are bought.
        transaction.TargetData = m_ShopSystem.GetAppropriateGemPacks(
            new ResourceGain(GemResource, shortfall),
            () => Complete(offer, source),
            offer.FailAction,
            null,
            null
        );
        Offer(m_MissingGems, transaction);
    }

    private static InvalidOperationException NotLoaded() => new("Gem prices are known only while a game is loaded.");

    private bool IsConvertible(ResourceType type) => type == SoftCurrency || type == CampfireType || type == SmithyType;

    private bool IsSearchable(ResourceType type) => type == PartType || type == ShardType;

    /// <summary>
    /// SkipPay leaves the amounts untouched but still reports success. Payment comes first, so
    /// SuccessAction sees the amounts after it.
    /// </summary>
    private void Settle(CostGainTransaction transaction, SceneObject? source)
    {
        if (!transaction.SkipPay)
            ChangeValue(transaction.Costs, source);
        transaction.SuccessAction?.Invoke();
    }

    /// <summary>
    /// A search wins over a trade, even if other missing resources have a price. A trade is offered
    /// only when it covers the whole shortage; otherwise listeners are just told that resources are
    /// lacking.
    /// </summary>
    private void OfferConversion(CostGainTransaction transaction)
    {
        var offer = GetConversion(transaction);
        transaction.TargetData = offer;
        if (offer.isSearch)
            Offer(m_Search, transaction);
        else if (offer.full)
            Offer(m_MissingResources, transaction);
        else
            ResourceSet.NotEnoughResources.Invoke();
    }

    /// <summary>
    /// The trade must come before the costs, because spending stops at zero. With 60 held of a cost
    /// of 100, the trade brings 40 and the cost then takes all 100. Costs first would take only 60
    /// and leave the 40 with the player.
    /// </summary>
    private void Complete(MissingResourcesData offer, SceneObject? source)
    {
        ChangeValue(offer.CostGain, source);
        if (!offer.skipPay)
            ChangeValue(offer.Costs, source);
        offer.SuccessAction?.Invoke();
        offer.AnalyticsAction?.Invoke();
    }

    // Raised directly, so that a tutorial step cannot swallow the answer to a payment.
    private void Offer(PopupTypeTarget popup, CostGainTransaction transaction) =>
        m_Navigation.OnRequestPopupWithData.Invoke(popup, transaction, false);
}

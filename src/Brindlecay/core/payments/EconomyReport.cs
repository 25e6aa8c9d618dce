namespace Brindlecay;

/// <summary>Tells analytics what one purchase or reward did to the five currencies, and to parts and shards.</summary>
internal sealed class EconomyReport(string itemId, string itemType, string context)
{
    private const AnalyticsListener.FlowType Sink = AnalyticsListener.FlowType.Sink;
    private const AnalyticsListener.FlowType Source = AnalyticsListener.FlowType.Gain;

    public void Spend(List<ResourceCost> costs) =>
        Guarded(() =>
        {
            int Paid(string name) => ShopSystem.GetResourceFromCost(costs, name);
            CountSpent(Paid);
            if (!string.IsNullOrEmpty(itemId))
                Send([.. Header(Sink, itemType), .. Currencies(Paid)]);
            foreach (var (resource, amount) in costs)
                ReportItem(Sink, resource, amount);
        });

    /// <summary>Call before granting, while it can still be told how much will fit.</summary>
    public void Gain(List<ResourceGain> gains) =>
        Guarded(() =>
        {
            Send([.. Header(Source, itemType), .. Currencies(name => Fitting(gains, name))]);
            if (CostGainTransaction.resourceNames.Any(name => Overflowing(gains, name) > 0))
                Send([.. Currencies(name => Overflowing(gains, name)), .. Header(Sink, CostChecker.Overflow)]);
            foreach (var (resource, amount) in gains)
                ReportItem(Source, resource, amount);
        });

    /// <summary>The report of an accepted offer: its gem price, and what came out of the player's own stock.</summary>
    public Action ForOffer(MissingResourcesData offer) =>
        () =>
        {
            int Paid(string name) =>
                name == C.VirtualCurrencyGems
                    ? offer.CostGain.Cost[0].Amount
                    : ShopSystem.GetResourceFromCost(offer.Costs, name) - Fitting([.. offer.CostGain.Gain], name);
            CountSpent(Paid);
            Send([.. Header(Sink, itemType), .. Currencies(Paid)]);
        };

    // Every payment adds its coins and gems to what the player has spent in all, which later reports carry.
    private static void CountSpent(Func<string, int> paid)
    {
        AnalyticsListener.AddSpent(C.VirtualCurrencyCoins, paid(C.VirtualCurrencyCoins));
        AnalyticsListener.AddSpent(C.VirtualCurrencyGems, paid(C.VirtualCurrencyGems));
    }

    private static int Fitting(List<ResourceGain> gains, string name) =>
        ShopSystem.GetResourceFromGains(gains, name).Item1;

    private static int Overflowing(List<ResourceGain> gains, string name) =>
        ShopSystem.GetResourceFromGains(gains, name).Item2;

    /// <summary>One parameter for each of the five currencies, given the amount for its English title.</summary>
    public static IEnumerable<AnalyticsParameter> Currencies(Func<string, int> amountOf) =>
        CostGainTransaction.resourceParamNames.Zip(CostGainTransaction.resourceNames, (parameter, name) =>
            new AnalyticsParameter(parameter, amountOf(name))
        );

    private static void Send(List<AnalyticsParameter> parameters) =>
        AnalyticsListener.Instance.OnEconomyTransaction(parameters);

    // A report that goes wrong must not cost the player a reward.
    private static void Guarded(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private AnalyticsParameter[] Header(AnalyticsListener.FlowType flow, string type) =>
        [
            new(C.FlowTypeEventParameterName, flow.ToString()),
            new(C.ItemTypeEventParameterName, type),
            new(C.ItemIdEventParameterName, itemId),
            new(C.ContextOfOfferEventParameterName, context),
        ];

    private void ReportItem(AnalyticsListener.FlowType flow, Resource resource, int amount)
    {
        if (resource.Type.Name is not ("Part" or "Shard"))
            return;

        AnalyticsListener.Instance.OnItemTransaction([
            new(C.FlowTypeEventParameterName, flow.ToString()),
            new(C.ItemCategoryEventParameterName, resource.Type.Name.ToLowerInvariant()),
            new(C.ItemIdEventParameterName, resource.ToString()),
            new(C.ItemTypeEventParameterName, itemId),
            new(C.ContextOfOfferEventParameterName, context),
            new(C.AmountEventParameterName, amount),
        ]);
    }
}

namespace Brindlecay;

/// <summary>How features pay and grant: through the resource system, with a report of what for and where.</summary>
public static class CostChecker
{
    /// <summary>The item type under which gains lost to a cap are reported.</summary>
    public const string Overflow = "overflow";

    public static bool CheckResourceCosts(ResourceSystem resourceSystem, IEnumerable<ResourceCost> costs) =>
        resourceSystem.CanChange(costs) == AmountCalculationError.None;

    public static bool CheckResourceCosts(ResourceSystem resourceSystem, ResourceCost? cost) =>
        resourceSystem.CanChange(cost) == AmountCalculationError.None;

    /// <summary>Pays now, or makes the player an offer. The success action may therefore run much later, or never.</summary>
    public static void PayResourceCosts(
        ResourceSystem resourceSystem,
        IReadOnlyList<ResourceCost> costs,
        string itemId,
        string itemType,
        string context,
        Action? successAction = null,
        Action? failAction = null,
        bool skipPay = false
    ) => resourceSystem.ChangeValue(costs, successAction, failAction, null, null, skipPay, context, itemId, itemType);

    /// <summary>Accepts the offer of gems for the resources that a request lacks.</summary>
    public static void PayResourceCosts(ResourceSystem resourceSystem, CostGainTransaction transaction)
    {
        if (transaction.TargetData is MissingResourcesData offer)
            offer.AnalyticsAction = new EconomyReport(
                offer.itemId,
                offer.itemType,
                offer.context + "_missing"
            ).ForOffer(offer);
        resourceSystem.ChangeValue(transaction);
    }

    /// <summary>Grants the gains. A tool no longer in use is replaced, in the given list, by the next better one.</summary>
    public static void GainResources(
        ResourceSystem resourceSystem,
        IList<ResourceGain> gains,
        string itemId,
        string itemType,
        string context,
        SceneObject? source = null
    )
    {
        ReplaceRetiredTools(resourceSystem, gains);
        new EconomyReport(itemId, itemType, context).Gain([.. gains]);
        resourceSystem.ChangeValue(gains, source);
    }

    private static void ReplaceRetiredTools(ResourceSystem resourceSystem, IList<ResourceGain> gains)
    {
        var smithy = resourceSystem.GetSmithySystem;
        for (var i = 0; i < gains.Count; i++)
        {
            var gain = gains[i];
            if (gain.Resource.Type != resourceSystem.SmithyType)
                continue;
            if (
                smithy.AllItemsForFix.FirstOrDefault(tool => tool.ItemResource == gain.Resource) is
                { IsUsed: false } retired
            )
                gains[i] = gain with { Resource = smithy.GetClosestBetterItem(retired).ItemResource };
        }
    }
}

namespace Brindlecay;

/// <summary>The offer made for what a pay request lacks.</summary>
/// <param name="CostGain">The missing resources, and their gem price as the only cost.</param>
/// <param name="Costs">The costs of the request itself.</param>
/// <param name="full">Gems can buy everything that is missing.</param>
/// <param name="isSearch">Parts or shards are missing, which can only be found.</param>
public sealed record MissingResourcesData(
    ResourceCostGain CostGain,
    Action? SuccessAction,
    Action? FailAction,
    List<ResourceCost> Costs,
    bool full,
    bool isSearch,
    bool skipPay,
    string context,
    string itemType,
    string itemId
)
{
    public Action? AnalyticsAction { get; set; }
}

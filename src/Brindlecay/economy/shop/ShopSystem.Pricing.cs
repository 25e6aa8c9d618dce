namespace Brindlecay;

public sealed partial class ShopSystem
{
    private const int SuggestedPacks = 2;

    [Authored]
    private readonly List<Resource> resourcesToFill = [];

    /// <summary>The amount of the first cost in the resource that has this title in English.</summary>
    public static int GetResourceFromCost(IEnumerable<ResourceCost>? costs, string resourceName) =>
        costs?.FirstOrDefault(cost => IsTitled(cost.Resource, resourceName))?.Amount ?? 0;

    /// <summary>How much of the first gain in the resource with this English title fits under its cap now, and how much does not.</summary>
    public static (int Fit, int Overflow) GetResourceFromGains(IEnumerable<ResourceGain>? gains, string resourceName)
    {
        if (gains?.FirstOrDefault(gain => IsTitled(gain.Resource, resourceName)) is not { } found)
            return (0, 0);
        var fit = Fitting(found);
        return (fit, found.Amount - fit);
    }

    /// <summary>How much of a gain fits under its resource's cap now; the rest is lost when it is granted.</summary>
    public static int Fitting(ResourceGain gain)
    {
        var stock = gain.Resource.Amount;
        return stock.Cap == -1 ? gain.Amount : Math.Clamp(stock.Cap - stock.Value, 0, gain.Amount);
    }

    /// <summary>Suggests the two smallest gem packs that cover what is missing or, where fewer do, the two largest.</summary>
    public BuyGemsDialogData GetAppropriateGemPacks(
        ResourceGain missingResource,
        Action? successAction,
        Action? failAction,
        Action? analyticsAction,
        ResourceCost? originalCost
    )
    {
        var missing = missingResource.Amount;
        var packs = ShopItemSet.GetAll<IAPItem>().OrderBy(pack => pack.Value).ToList();
        var tooSmall = packs.Count(pack => pack.Value < missing);
        return new BuyGemsDialogData(
            [.. packs.Skip(Math.Min(tooSmall, packs.Count - SuggestedPacks)).Take(SuggestedPacks)],
            new ResourceCost(missingResource.Resource, missing),
            successAction,
            analyticsAction,
            originalCost is null ? 0 : originalCost.Amount - missing
        );
    }

    /// <summary>What a refill would grant now, and its price in gems.</summary>
    public ResourceCostGain GetFillCostGain(ChestShopItem item)
    {
        var gains = resourcesToFill
            .Select(resource => new ResourceGain(
                resource,
                Numeric.CeilToInt(item.fillResPercent * resource.Amount.Cap / 100f) - resource.Value
            ))
            .Where(gain => gain.Amount >= 1)
            .ToList();
        var price = gains.Sum(gain => m_ResourceSystem.GetGemCost(gain.Resource, gain.Amount));
        return new ResourceCostGain(gains, [new ResourceCost(gem, price)]);
    }

    private static bool IsTitled(Resource resource, string title) =>
        resource.Title.GetText(resource, SystemLanguage.English) == title;
}

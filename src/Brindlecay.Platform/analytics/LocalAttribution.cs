/*
 * Keeps the latest purchases and paid ads in memory, along with the user id and whether Initialize
 * was called, for other code to read back.
 */
namespace Brindlecay.Platform;

/// <summary>Remembers what attribution was told in this run, and tells nobody.</summary>
public sealed class LocalAttribution : IAttribution
{
    private readonly RecentList<string> purchases = [];
    private readonly RecentList<AdInfo> ads = [];

    public string? UserId { get; private set; }
    public bool IsInitialized { get; private set; }
    public IReadOnlyList<string> PurchasedProductIds => purchases;
    public IReadOnlyList<AdInfo> PaidAds => ads;

    public void SetCustomUserId(string userId) => UserId = userId;

    public void Initialize() => IsInitialized = true;

    public void ReportPurchase(StoreProduct product) => purchases.Add(product.Id);

    /// <summary>
    /// Only the ad itself is kept; the platform and currency are dropped.
    /// </summary>
    public void ReportAdRevenue(string platform, string currency, AdInfo ad) => ads.Add(ad);
}

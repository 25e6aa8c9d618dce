namespace Brindlecay.Platform;

/// <summary>Ties what a player spends and watches to the campaign that brought them.</summary>
public interface IAttribution
{
    void SetCustomUserId(string userId);

    void Initialize();

    void ReportPurchase(StoreProduct product);

    void ReportAdRevenue(string platform, string currency, AdInfo ad);
}

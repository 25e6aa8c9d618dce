namespace Brindlecay;

/// <summary>Everything the player can buy: chests and refills for gems; gem packs, value packs and daily offers for money.</summary>
public sealed partial class ShopSystem : GameSystem
{
    private const string TotalValueKey = "totalValueInUSD";
    private const string ChestItemType = "ChestShop";

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired("gem")]
    private readonly Resource gem = null!;

    // The context in which each running purchase was started, for the report of its end.
    private readonly Dictionary<string, string> purchaseContexts = [];

    /// <summary>A purchase for money is being started.</summary>
    public RuntimeSetEvent<List<AnalyticsParameter>> iapAttempt { get; } = new();

    public RuntimeSetEvent<List<AnalyticsParameter>> economyTransaction { get; } = new();

    /// <summary>A purchase for money has been delivered. The argument is its product id.</summary>
    public RuntimeSetEvent<string> OnPurchaseCompleted { get; } = new();

    public RuntimeSetEvent<int> OnTotalUSDValueChanged { get; } = new();

    [Wired]
    public ShopItemSet ShopItemSet { get; private init; } = null!;

    /// <summary>The lifetime spend in US cents, as the backend reports it. It never goes down.</summary>
    public int TotalValueInUSD
    {
        get => StoredSettings.GetInt(TotalValueKey);
        set
        {
            if (value <= TotalValueInUSD)
                return;
            StoredSettings.SetInt(TotalValueKey, value);
            StoredSettings.Save();
            OnTotalUSDValueChanged.Invoke(value);
        }
    }

    private static PlayfabSettings Settings => GlobalSettings.Instance.Settings;

    /// <summary>Starts a purchase.</summary>
    /// <param name="listener">Hears how the purchase of a gem pack or a value pack ends, until it calls <see cref="StopListening"/>.</param>
    /// <param name="action">Runs when a chest has been paid for and granted.</param>
    /// <param name="context">Where the offer was made, for analytics.</param>
    public void Buy(IShopItem? shopItem, IOnPurchaseDeliveredListener? listener, Action? action, string context)
    {
        switch (shopItem)
        {
            case ChestShopItem { fillRes: true } refill:
                BuyRefill(refill, context);
                break;
            case ChestShopItem { ChestDefinition: { } definition } chest:
                PayGems(chest.ResourceCosts, definition.Name, context, () => ChestBuyAction(action, chest));
                break;
            case DailyIAPItem offer:
                ReportAttempt(offer.Sku, offer.Payload.Name, offer.Sku, offer.Sku, context);
                StoreListener.Instance.InitiatePurchase(offer.Sku, null);
                break;
            case IAPItem pack:
                BuyPack(pack, listener, context);
                break;
        }
    }

    /// <summary>Ends what <see cref="Buy"/> subscribed for a listener.</summary>
    public void StopListening(IOnPurchaseDeliveredListener listener)
    {
        OnPurchaseCompleted.RemoveListener(listener.OnPurchaseDelivered);
        StoreListener.Instance.OnPurchaseFail.RemoveListener(listener.OnPurchaseFailed);
    }

    public void ChestBuyAction(Action? action, IShopItem shopItem)
    {
        Grant(shopItem);
        action?.Invoke();
    }

    private void BuyRefill(ChestShopItem refill, string context)
    {
        var trade = GetFillCostGain(refill);
        var itemId = $"fillResources_{refill.fillResPercent}";
        PayGems(trade.Cost, itemId, context, () =>
            CostChecker.GainResources(m_ResourceSystem, trade.Gain, itemId, "FillResources", context)
        );
    }

    // The payment's report counts the gems towards what the player has spent.
    private void PayGems(IReadOnlyList<ResourceCost> costs, string itemId, string context, Action grant) =>
        CostChecker.PayResourceCosts(m_ResourceSystem, costs, itemId, ChestItemType, context, grant);

    private void BuyPack(IAPItem pack, IOnPurchaseDeliveredListener? listener, string context)
    {
        var productId = IsDiscounted(pack as ValuePackItem) ? pack.DiscountSku : pack.Sku;
        ReportAttempt(
            pack.Id,
            StoreListener.Instance.GetDefinition(pack.Sku).Type.ToString(),
            pack.Sku,
            productId,
            context
        );
        if (listener is not null)
        {
            StopListening(listener);
            OnPurchaseCompleted.AddListener(listener.OnPurchaseDelivered);
        }
        StoreListener.Instance.InitiatePurchase(productId, listener);
    }

    private void ReportAttempt(string itemId, string itemType, string fullPriceSku, string productId, string context)
    {
        purchaseContexts.TryAdd(productId, context);
        iapAttempt.Invoke([
            new("iap_id", itemId),
            new("item_type", itemType),
            new("usd_cost", StoreListener.Instance.GetUsdCost(fullPriceSku)),
            new("product_id", productId),
            new("context_of_offer", context),
        ]);
    }
}

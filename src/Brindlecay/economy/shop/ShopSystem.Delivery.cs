/*
 * Turns a paid product id into goods, in two separate steps. HandleStorePurchase takes the store's
 * word, reports the transaction, confirms it and asks for an inventory download, but grants
 * nothing. ConsumePurchase does the granting: it resolves the id with FindItem, announces the item
 * and hands it to Grant, which also serves chests bought with gems. StoredGains and
 * DailyOfferGains describe an item's contents, so that the toast can split them by cap before the
 * stores change. Granting a daily offer or a regular value pack also moves the shop on to its next
 * offer.
 */
namespace Brindlecay;

// The store only tells the shop that something was paid for. What is granted is what the backend's inventory holds.
public sealed partial class ShopSystem
{
    private const string PurchaseSound = "Purchase";
    private const string GrantContext = "Shop";
    /// <summary>
    /// Longer receipts are cut to their first 250 characters for analytics; shorter ones, and null,
    /// go out unchanged.
    /// </summary>
    private const int ReportedReceiptLength = 250;
    private const float ToastSeconds = 3;

    [Wired]
    private readonly EnergySystem m_EnergySystem = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet characterSetAll = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    /// <summary>Takes a purchase that the store reports as made.</summary>
    public PurchaseProcessingResult HandleStorePurchase(StoreProduct product)
    {
        // Without a receipt nothing is confirmed, reported or downloaded: the purchase is
        // announced as failed and the store is told that it is dealt with.
        if (!product.HasReceipt)
        {
            StoreListener.Instance.OnPurchaseFailed(product.Id, PurchaseFailureReason.SignatureInvalid);
            return PurchaseProcessingResult.Complete;
        }

        if (FindItem(product.Id) is IAPItem pack)
            ReportTransaction(pack, product);
        else
            Log.Info($"{C.ShopSystemTag} {product.Id} is neither a gem pack nor a value pack.");

        StoreListener.Instance.ConfirmPendingPurchase(product);
        // The completion event is raised by the download's callback and not directly, so listeners
        // hear of a delivery only once the inventory request has answered.
        ControllerPlayFabClient.Required.InventoryDownloadOnPurchase(() => OnPurchaseCompleted.Invoke(product.Id));
        PlatformServices.Current.Attribution.ReportPurchase(product);
        SaveGameRequest.RequestSaveGame();
        return PurchaseProcessingResult.Pending;
    }

    /// <summary>Completes the purchases that an earlier run left unconfirmed.</summary>
    public void TryToRedeem()
    {
        foreach (var product in StoreListener.Instance.GetProducts().Where(product => product.HasReceipt))
            HandleStorePurchase(product);
    }

    /// <summary>Grants a product that the backend holds for the player. Answers false when the shop has no such product.</summary>
    public bool CompleteRealPurchaseGift(string sku) => ConsumePurchase(sku) is not null;

    /// <summary>
    /// Answers the item that was granted, or null, with no toast and no grant, for an unknown
    /// product. For a daily offer the answer is the one just bought, although CurrentDailyOffer has
    /// moved on by then.
    /// </summary>
    public IShopItem? ConsumePurchase(string sku)
    {
        var item = FindItem(sku);
        if (item is not null)
        {
            NotifyUser(item);
            Grant(item);
        }
        return item;
    }

    /// <summary>What a product id buys now. Daily offers share their products, so theirs buys the current one.</summary>
    public IShopItem? FindItem(string sku)
    {
        if (ShopItemSet.List.OfType<IAPItem>().FirstOrDefault(pack => pack.IsSoldAs(sku)) is { } found)
            return found;
        // The id only has to belong to some daily offer. If offers A and B share a product and B
        // is current, Find may stop at A, yet B is what the player was shown and gets. The listed
        // offer stands in only when none can be drawn for the present level.
        return dailyIaps.Find(offer => offer.Sku == sku) is { } listed ? CurrentDailyOffer ?? listed : null;
    }

    /// <summary>Says what came in, before it is granted, while it can still be told what the caps will let in.</summary>
    private void NotifyUser(IShopItem item)
    {
        // Each gain is split against its cap. With 70 in stock, a cap of 100 and a gain of 50, 30
        // are stowed and 20 are left, which gives the "purchase_cut" text; a full store gives
        // "purchase_none_fit".
        var gains = StoredGains(item);
        var stowed = Listed(gains.Select(gain => gain with { Amount = Fitting(gain) }));
        var left = Listed(gains.Select(gain => gain with { Amount = gain.Amount - Fitting(gain) }));
        // The first arm also takes items with no stored gains at all, where both lists are empty,
        // so they get their ordinary purchase text.
        var message = (stowed, left) switch
        {
            (_, "") => item.PurchaseText.GetText(item as ITranslation).Replace("{0}", item.DisplayName),
            ("", _) => TranslationProvider.Text("purchase_none_fit", item.DisplayName, left),
            _ => TranslationProvider.Text("purchase_cut", item.DisplayName, stowed, left),
        };
        if (message.Length > 0)
            Toaster.Spawn(message, ToastSeconds);

        // A resource without a picture stands by its name, which needs a space after the number.
        static string Listed(IEnumerable<ResourceGain> gains) =>
            string.Join(
                ", ",
                gains
                    .Where(gain => gain.Amount > 0)
                    .Select(gain =>
                        gain.Resource.TextIcon.StartsWith('<')
                            ? $"{gain.Amount}{gain.Resource.TextIcon}"
                            : $"{gain.Amount} {gain.Resource.TextIcon}"
                    )
            );
    }

    /// <summary>What a purchase puts into the stores, where a cap may keep some of it out.</summary>
    private List<ResourceGain> StoredGains(IShopItem item) =>
        item switch
        {
            ValuePackItem pack =>
            [
                .. pack
                    .ValuePackData.Payouts.Where(payout => payout.Data is IItemResource)
                    .Select(payout => new ResourceGain(((IItemResource)payout.Data!).ItemResource, payout.Amount)),
            ],
            IAPItem gemPack => [new(gem, gemPack.Value)],
            DailyIAPItem offer => DailyOfferGains(offer),
            _ => [],
        };

    /// <summary>
    /// The toast and the grant both read the offer's contents from here, so they cannot disagree.
    /// Gems are a second gain only when the offer has some.
    /// </summary>
    private List<ResourceGain> DailyOfferGains(DailyIAPItem offer) =>
        offer.GemAmount > 0
            ? [new(offer.Payload, offer.Amount), new(gem, offer.GemAmount)]
            : [new(offer.Payload, offer.Amount)];

    private void ReportTransaction(IAPItem pack, StoreProduct product)
    {
        var store = StoreListener.Instance;
        StoredSettings.SetFloat(C.TotalSpendUsd, StoredSettings.GetFloat(C.TotalSpendUsd) + store.GetUsdCost(pack.Sku));
        // The context is empty when this run did not start the purchase, as the dictionary is not
        // saved. Clearing it matters because ReportAttempt uses TryAdd, which would otherwise keep
        // an old context for the same product.
        var context = purchaseContexts.GetValueOrDefault(product.Id, "");
        purchaseContexts.Clear();

        // A value pack is reduced to one number: the amount of its last payout that carries a
        // resource, or 0 without one. Payouts of 500 and then 20 report 20.
        var gemChange = pack is ValuePackItem valuePack
            ? valuePack.ValuePackData.Payouts.FindLast(payout => payout.Data is IItemResource)?.Amount ?? 0
            : pack.Value;
        AnalyticsListener.Instance.OnIAPPurchaseComplete([
            new(C.IapId, product.Id),
            new("gem_change", gemChange),
            new("usd_cost", store.GetUsdCost(product.Id)),
            new("product_id", pack.Name),
            new(
                C.ReceiptId,
                product.Receipt is { Length: > ReportedReceiptLength } receipt
                    ? receipt[..ReportedReceiptLength]
                    : product.Receipt
            ),
            new("context_of_offer", context),
        ]);
    }

    /// <summary>
    /// Reached from ConsumePurchase for money and from ChestBuyAction for gems. The sound and the
    /// save request follow whatever the item was.
    /// </summary>
    private void Grant(IShopItem item)
    {
        switch (item)
        {
            case ChestShopItem chest:
                // Buy only lets chests with a definition through to here; any other caller of
                // ChestBuyAction has to make sure of the same.
                m_ChestSystem.Present(chest.ChestDefinition!);
                break;
            case ValuePackItem valuePack:
                GrantValuePack(valuePack);
                break;
            case IAPItem gemPack:
                GrantFromShopButton([new(gem, gemPack.Value)], "iap_" + gemPack.Name, "iapGems");
                break;
            case DailyIAPItem offer:
                GrantDailyOffer(offer);
                break;
        }
        Audio.Play(PurchaseSound);
        SaveGameRequest.RequestSaveGame();
    }

    private void GrantFromShopButton(List<ResourceGain> gains, string itemId, string itemType) =>
        CostChecker.GainResources(
            m_ResourceSystem,
            gains,
            itemId,
            itemType,
            GrantContext,
            FlyingItemsView.Instance?.ShopButton
        );

    private void GrantDailyOffer(DailyIAPItem offer)
    {
        GrantFromShopButton(DailyOfferGains(offer), offer.Name, "dailyOffer" + offer.Sku);
        // A purchase ends the offer's period early: the clock restarts and a new draw is made,
        // which may land on the same offer again.
        RotateDailyOffer();
    }

    private void GrantValuePack(ValuePackItem pack)
    {
        var data = pack.ValuePackData;
        // Value packs do not go through CostChecker as gem packs and daily offers do, so they make
        // their own economy report, limited to resources whose English title is in resourceNames.
        List<ResourceGain> currencies =
        [
            .. data.Gains.Where(gain => CostGainTransaction.resourceNames.Any(name => IsTitled(gain.Resource, name))),
        ];
        new EconomyReport(data.Name, "iapVp", "valuePack").Gain(currencies);

        // Payouts that are neither a resource nor the windmill are passed over.
        foreach (var payout in data.Payouts)
        {
            if (payout.Data is IItemResource item)
                GrantPayout(item.ItemResource, payout.Amount);
            else if (payout.Data is UnlockWindmill)
                m_EnergySystem.UnlockTurbine();
        }

        // Packs without this flag are granted but not recorded as bought, and leave the turn order
        // alone.
        if (!pack.IsValuePack)
            return;
        // The pack must be recorded before NextValuePack runs, which counts on the list having
        // closed up. With A, B, C and B current at 1, buying B leaves A, C, and position 1 is now
        // C. Buying the last one wraps round to 0.
        boughtValuePacks.Add(pack);
        // NextValuePack ends the starter offer, and without this flag CurrentValuePack would then
        // answer null.
        ShowValuePackButton = true;
        NextValuePack(buy: true);
        AfterValuePackBought.Invoke();
    }

    // Shards come with a free place on the bar. For a survivor of whom the player has nothing yet, they are the survivor.
    private void GrantPayout(Resource resource, int amount)
    {
        if (resource.Type == m_ResourceSystem.ShardType)
        {
            m_CharacterSystem.EnableExtraSlotPurchases();
            m_CharacterSystem.PurchaseSlotCallback(free: true);
            // The stock is read before anything is added. Ten shards for a locked survivor with
            // none in stock unlock the survivor and add no shards; with three in stock, the ten
            // are added.
            if (
                resource.Value == 0
                && characterSetAll.FindByResource(resource) is { } survivor
                && !m_CharacterSystem.IsUnlocked(survivor)
            )
            {
                m_CharacterSystem.Unlock(survivor);
                m_CharacterSystem.Activate(survivor);
                return;
            }
        }
        m_ResourceSystem.ChangeValue(resource, amount, FlyingItemsView.Instance?.ValuePackButton);
    }
}

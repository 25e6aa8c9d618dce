namespace Brindlecay;

/// <summary>
/// What the local store shows in place of a payment: the product, its price, and that nothing is charged; and, when a
/// purchase is refused, why, until the player closes it.
/// </summary>
public sealed partial class StoreSheet : Component
{
    [Wired]
    private readonly ShopSystem shopSystem = null!;

    private LocalStore? store;

    public required SceneObject Sheet { get; init; }
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Price { get; init; }
    public required SceneObject Offer { get; init; }
    public required SceneObject Refused { get; init; }
    public required Label Refusal { get; init; }

    protected override void OnCreated()
    {
        // Any other store brings a sheet of its own.
        store = PlatformServices.Current.Store as LocalStore;
        store?.OfferChanged += Refresh;
    }

    protected override void OnDestroyed() => store?.OfferChanged -= Refresh;

    private void Refresh()
    {
        var refusal = store?.Refusal;
        Offer.SetActive(refusal is null);
        Refused.SetActive(refusal is not null);
        if (refusal is { } why)
            Refusal.Text = TranslationProvider.Text(
                why == ServiceError.Storage ? "store_refused_storage" : "store_refused_unreachable"
            );
        if (store?.Offered is { } product)
        {
            var item = shopSystem.FindItem(product.Id);
            Icon.Sprite = item is DailyIAPItem offer ? offer.Payload.Icon : (item as BaseItemData)?.Icon;
            // The sheet names the offer as the card that was pressed did, not only the goods it is paid in.
            Title.Text = item is DailyIAPItem daily ? daily.OfferTitle : item?.DisplayName ?? "";
            Price.Text = ViewUtils.GetPriceString(product);
        }
        Sheet.SetActive(store?.Offered is not null || refusal is not null);
    }
}

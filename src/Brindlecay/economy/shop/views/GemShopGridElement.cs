/*
 * Shows one chest or refill and swaps its price button for an ad button while an ad can pay for
 * it. A tap on the card, the price or the info button opens the info dialog with the item, while
 * the ad button requests an ad and presents the chest when that succeeds. While the card is
 * active, resource changes refresh the price, and ad availability and the one-second tick refresh
 * the choice of buttons.
 */
namespace Brindlecay.UI;

/// <summary>The card of a chest or a refill that is sold for gems.</summary>
public sealed class GemShopGridElement : ShopCard
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly AdsSystem m_AdSystem = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired("chest_info_dialog")]
    private readonly PopupTypeTarget chestInfoPopup = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Stays true for chests; SetNumber turns it off for a refill that costs nothing at the moment.
    /// </summary>
    private bool canShowInfo = true;

    public required bool CanGetWithAd { get; init; }
    public required Button AdButton { get; init; }
    public required Button infoButton { get; init; }

    private ChestShopItem? Item => Data as ChestShopItem;

    /// <summary>
    /// Shards and parts each have their own ad allowance. Other sections, and a card with no item
    /// yet, give false.
    /// </summary>
    private bool IsAdOffered =>
        CanGetWithAd
        && Item?.ShopSection switch
        {
            ShopSection.Shards => m_AdSystem.HasShopRewardedAd,
            ShopSection.Parts => m_AdSystem.HasShopRewardedAdParts,
            _ => false,
        };

    public override void InitView()
    {
        TitleText.Text = Item?.DisplayNameOnCard ?? "";
        RefreshAd();
        base.InitView();
    }

    internal static GemShopGridElement Build(bool canGetWithAd)
    {
        var ad = Kit.Button("shop_watch", Tone.Green).Small().Named("WatchAd").Across(Anchor.Bottom, 10, margin: 8);
        var info = Kit.PictureButton("ui/info", 20).Named("Info").On(Anchor.Right, -15, 24);
        var card = new GemShopGridElement
        {
            CanGetWithAd = canGetWithAd,
            AdButton = ad,
            infoButton = info,
        };
        ad.OnClick(card.WatchAd);
        info.OnClick(card.Buy);
        // The ad button starts hidden, and RefreshAd decides about it once the item is bound.
        return Frame(card, Tone.Gem, ad.Hidden(), info);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Clearing first keeps a second activation from doubling the handlers.
        subscriptions.Clear();
        subscriptions.Add(m_ResourceSet.OnChange, (_, _) => SetNumber());
        subscriptions.Add(m_AdSystem.OnAdAvailability, _ => RefreshAd());
        subscriptions.Add(hourglassSystem.OnTickSeconds, _ => RefreshAd());
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        subscriptions.Clear();
    }

    protected override void SetBackgroundImage() =>
        Background.Sprite = Item?.ShopSection switch
        {
            ShopSection.Shards => Sprite.Named("shop/card_shards"),
            ShopSection.Parts => Sprite.Named("shop/card_parts"),
            ShopSection.Resources => Sprite.Named("shop/card_resources"),
            _ => BackgroundSprite,
        };

    /// <summary>
    /// A refill's price is worked out afresh on each call, which is why OnActivated ties this
    /// method to resource changes. An amount of 12 shows 12 and leaves the buttons usable; 0 or -3
    /// shows 0 and disables both.
    /// </summary>
    protected override void SetNumber()
    {
        if (Item is not { fillRes: true } refill)
        {
            base.SetNumber();
            return;
        }
        var price = Math.Max(0, m_ShopSystem.GetFillCostGain(refill).Cost[0].Amount);
        NumberIndicator.Text = price + IAPItem.GemIcon;
        BuyButton.Interactable = infoButton.Interactable = canShowInfo = price > 0;
    }

    // The purchase itself is made in the dialog that tells what is inside.
    protected override void Buy()
    {
        // The whole card is clickable too, so disabling the two buttons would not be enough to
        // keep the dialog shut.
        if (canShowInfo)
            m_Navigation.RequestPopup(chestInfoPopup, Item);
    }

    private void RefreshAd()
    {
        var isOffered = IsAdOffered;
        AdButton.Object.SetActive(isOffered);
        BuyButton.Object.SetActive(!isOffered);
        infoButton.Object.SetActive(!isOffered);
    }

    private void WatchAd()
    {
        var (context, kind) =
            Item?.ShopSection == ShopSection.Parts
                ? (AdsSystem.PartsContext, AdsSystem.PartsOffer)
                : (AdsSystem.ShardsContext, AdsSystem.ShardsOffer);
        m_AdSystem.RequestRewardedAd(this, context, m_AdSystem.GetCurrentReward(kind).Name, ad =>
        {
            // An ad that did not succeed gives nothing, and the card stays as it was.
            if (ad.Success)
                m_ChestSystem.Present(m_AdSystem.GetCurrentReward(kind));
        });
    }

    [Template(nameof(GemShopGridElement))]
    private static GemShopGridElement BuildCell() => Build(canGetWithAd: false);
}

/*
 * Shows the current daily offer with its goods, prices and time left. Each tick updates the timer
 * and fetches the offer if there is none yet, while a change of offer or of language redraws the
 * card through SetData. The card hides itself when there is no offer or the store has no product
 * for it.
 */
namespace Brindlecay.UI;

/// <summary>The special offer, which makes way for the next when its timer runs out. A tap anywhere on it buys.</summary>
public sealed class SpecialOfferView : Component, ITranslationView
{
    private const decimal OldPriceFactor = 1.5m;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly PartSet partSet = null!;

    [Wired("tools_all")]
    private readonly SmithySet m_SmithySet = null!;

    [Wired("dishes_all")]
    private readonly CampfireSet m_CampfireSet = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// The offer on show, kept so that a language change can redraw it and Buy knows what to sell.
    /// </summary>
    private DailyIAPItem? Data;

    public required Image OfferImage { get; init; }
    public required Label TimerText { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label OldPriceText { get; init; }
    public required Label NewPriceText { get; init; }
    public required Label AmountText { get; init; }
    public required Label extraInfoText { get; init; }

    internal static SpecialOfferView Build()
    {
        var card = Kit.Column(
                Kit.Row(
                    Kit.Label("shop_special_offer", Theme.Heading).Align(Anchor.Left).Flex(),
                    Kit.Pill(Kit.Icon("ui/clock", 16), Kit.Label(Theme.Strong).OneLine().As(out var timer))
                ),
                Kit.Row(
                    Kit.Showcase(out var picture, 64, 64),
                    Kit.Column(
                            Kit.Label(Theme.Heading).Align(Anchor.Left).As(out var title),
                            Kit.Label(Theme.Small).Align(Anchor.Left).As(out var description),
                            Kit.Row(
                                    Kit.Label(Theme.Number).Hug().As(out var gems),
                                    Kit.Label(Theme.Number).Hug().As(out var extra)
                                )
                                .Align(Anchor.Left)
                        )
                        .Gap(2)
                        .Flex()
                ),
                Kit.Row(
                        Kit.StruckPrice().As(out var oldPrice),
                        Kit.Button(null, Tone.Green).Small().Width(140).Named("BuyOffer").As(out var buy)
                    )
                    .Align(Anchor.Right)
            )
            .Gap(4)
            .Pad(new Insets(12, 10, 12, 14))
            .Backed("ui/card_gold")
            .Named("SpecialOffer")
            .Clickable(out var anywhere);
        var view = card.Add(
            new SpecialOfferView
            {
                OfferImage = picture,
                TimerText = timer,
                TitleText = title,
                DescriptionText = description,
                OldPriceText = oldPrice,
                NewPriceText = buy.Caption,
                AmountText = gems,
                extraInfoText = extra,
            }
        );
        buy.OnClick(view.Buy);
        // The button and the card around it lead to the same purchase.
        anywhere.OnClick(view.Buy);
        return view;
    }

    public void OnLocalizationChange()
    {
        // The texts were resolved when the offer was set, so they have to be built again in the
        // new language.
        if (Data is not null)
            SetData(Data);
    }

    protected override void OnCreated()
    {
        // These last from creation to destruction, not just while active, because SetData may
        // deactivate this very object. If they ended with activity, a hidden card would not hear
        // of the next offer and could not come back.
        subscriptions.Add(m_ShopSystem.OnIncreaseTick, OnTick);
        subscriptions.Add(m_ShopSystem.OnSpecialOfferChanged, SetData);
    }

    protected override void OnActivated() => TranslationProvider.Register(this);

    protected override void OnInactivated() => TranslationProvider.Unregister(this);

    /// <summary>
    /// Fills the card at once, so it does not stand empty until the first tick.
    /// </summary>
    protected override void OnStarted() => OnTick();

    protected override void OnDestroyed() => subscriptions.Clear();

    private void OnTick()
    {
        // Once an offer is held, ticks leave it alone, and a replacement comes through
        // OnSpecialOfferChanged.
        if (Data is null)
            SetData(m_ShopSystem.CurrentDailyOffer);
        TimerText.Text = ViewUtils.FormatTime(m_ShopSystem.GetTimeRemaining);
    }

    private void SetData(DailyIAPItem? offer)
    {
        // Stored before the product check, so an offer without a product is still held and ticks
        // do not fetch and log it again each time.
        Data = offer;
        var product = offer is null ? null : StoreListener.Instance.GetProduct(offer.Sku);
        Object.SetActive(product is not null);
        // No offer is an ordinary state and hides the card quietly; an offer whose product is
        // missing is logged below.
        if (offer is null)
            return;
        if (product is null)
        {
            FirebaseHelper.LogException(
                new InvalidOperationException($"Special offer view Product exception: {offer.Sku}, not found")
            );
            return;
        }

        var goods = offer.Payload;
        // Goods that belong to a part show the part's icon, and the rest use their own.
        ViewUtils.SetSpriteAndPivot(OfferImage, partSet.FindByResource(goods)?.Icon ?? goods.Icon, true);
        TitleText.Text = offer.OfferTitle;
        DescriptionText.Text = offer.Description.GetText(offer);
        // Tools are searched before dishes, and the first match supplies the bonus text.
        extraInfoText.Text = PayoutText.Bonus(
            (BaseItemData?)m_SmithySet.FindByResource(goods) ?? m_CampfireSet.FindByResource(goods),
            m_TalentSet
        );
        AmountText.Text = $"+{offer.GemAmount}{IAPItem.GemIcon}";
        // An offer without gems would read +0, so the label is hidden.
        AmountText.Object.SetActive(offer.GemAmount > 0);
        // The struck price is worked out from the store's present price and the factor of 1.5, so
        // it follows the product's price; no earlier price is stored.
        OldPriceText.Text = ViewUtils.GetModifiedPriceString(product, OldPriceFactor, 0.01m);
        NewPriceText.Text = TranslationProvider.Text("special offer buy", ViewUtils.GetPriceString(product));
    }

    /// <summary>
    /// No listener is passed, so this card gets no word of the delivery itself and changes when the
    /// shop system announces another offer.
    /// </summary>
    private void Buy() => m_ShopSystem.Buy(Data, null, null, "special_offer");
}

/*
 * Builds a popup that scrolls the special offer and a grid of gem packs together.
 */
namespace Brindlecay.UI;

/// <summary>The gem packs, under the special offer.</summary>
public sealed class IAPPopupGridView : ShopGridView
{
    protected override IReadOnlyList<BaseItemData> set => shopItemSet.GetAll<IAPItem>();

    [Template("GemGridPopup")]
    private static ShopGridPopupView Build()
    {
        var cards = ShopCard.Grid();
        // GridContent points at the inner grid, not at the scrolled column, so the pack cards are
        // laid out in rows beneath the offer.
        var view = Kit.Scroll(Kit.Column(SpecialOfferView.Build(), cards))
            .Having(new Grid { GridContent = cards.Object })
            .Object.Add(new IAPPopupGridView { m_GridViewPrefab = new(nameof(IAPGridElement)) });
        return Kit.Popup("shop_gems", Kit.Label("shop_no_money", Theme.Small), view)
            .Hosting(new ShopGridPopupView { Grid = view });
    }
}

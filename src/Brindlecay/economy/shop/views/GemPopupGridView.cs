/*
 * Builds a popup with an ad row above one framed grid per section, and sends each chest item's
 * card to the grid of that item's section.
 */
namespace Brindlecay.UI;

/// <summary>Every chest and refill of the shop, each under the heading of its section.</summary>
public sealed class GemPopupGridView : ShopGridView
{
    private static readonly ShopSection[] shopSections = [ShopSection.Shards, ShopSection.Parts, ShopSection.Resources];

    public required Dictionary<ShopSection, GridLayout> GridContents { get; init; }

    protected override IReadOnlyList<BaseItemData> set => shopItemSet.GetAll<ChestShopItem>();

    /// <summary>
    /// The lookup throws for an item whose section is not in shopSections, so a new section must be
    /// added there first.
    /// </summary>
    protected override SceneObject GetGridContent(BaseItemData item) =>
        GridContents[((ChestShopItem)item).ShopSection].Object;

    [Template("ChestGridPopup")]
    private static ShopGridPopupView Build()
    {
        // The same grid objects go into the frames and into GridContents, so cards added through
        // the dictionary appear under the right heading.
        var grids = shopSections.ToDictionary(section => section, _ => ShopCard.Grid());
        var scroll = Kit.Scroll(Kit.Column([.. grids.Select(grid => ChestOfferView.Frame(grid.Key, grid.Value))]));
        var view = new GemPopupGridView { GridContents = grids, m_GridViewPrefab = new(nameof(GemShopGridElement)) };
        return Kit.Popup("shop_title", ShopAdView.Build(), scroll)
            .Hosting(new ShopGridPopupView { Grid = scroll.Object.Add(view) });
    }
}

/*
 * Builds the blocks that the shop screens stack: a heading with an icon over a grid of cards. Both
 * section builders sort their items by Order, bind each to a freshly built card and pass the grid
 * to Frame, which adds the heading. A grid popup can call Frame directly with an empty grid and
 * fill it later.
 */
namespace Brindlecay.UI;

/// <summary>A section of the shop: a heading over rows of cards.</summary>
internal static class ChestOfferView
{
    /// <summary>The section's own items. The first may be had for an ad.</summary>
    public static RectObject OfChests(ShopSection section, IEnumerable<ChestShopItem> items) =>
        Frame(
            section,
            ShopCard
                .Grid()
                .With([
                    .. items
                        .Where(item => item.ShopSection == section)
                        .OrderBy(item => item.Order)
                        .Select((item, index) => GemShopGridElement.Build(canGetWithAd: index == 0).Init(item, new())),
                ])
        );

    public static RectObject OfGems(IEnumerable<IAPItem> packs) =>
        Frame(
            ShopSection.IAP,
            ShopCard
                .Grid()
                .With([.. packs.OrderBy(pack => pack.Order).Select(pack => IAPGridElement.Build().Init(pack, new()))])
        );

    /// <summary>
    /// The section picks the heading and names the node, so cards of another section would still
    /// get this one's title. A section without a case of its own, such as IAP, takes the gem
    /// heading.
    /// </summary>
    public static RectObject Frame(ShopSection section, GridLayout cards)
    {
        var (icon, title) = section switch
        {
            ShopSection.Shards => ("icons/shard", (UITranslationLabel)"shop_shards"),
            ShopSection.Parts => ("items/brass_gear", "shop_parts"),
            ShopSection.Resources => ("icons/wood", "shop_resources"),
            _ => ("icons/gem", "shop_gems"),
        };
        var heading = Kit.Row(Kit.Icon(icon, 22), Kit.Label(title, Theme.Heading).Hug());
        return Kit.Column(heading, cards).Gap(6).Named($"Section_{section}");
    }
}

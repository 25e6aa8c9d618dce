/*
 * Shows a gem pack with its amount, store price and bonus badge, and starts the purchase straight
 * from a tap, with no dialog between.
 */
namespace Brindlecay.UI;

/// <summary>The card of a gem pack.</summary>
public sealed class IAPGridElement : ShopCard
{
    /// <summary>Sold only through the dialog that makes up a shortfall.</summary>
    private const string UnlistedSku = "gems.pebble";

    public required Label Amount { get; init; }
    public required Label ExtraPercentText { get; init; }

    private IAPItem? Item => Data as IAPItem;

    public override void InitView()
    {
        base.InitView();
        // Without a pack the labels keep what they had, and the card's visibility is left alone.
        if (Item is not { } pack)
            return;
        TitleText.Text = pack.ShopTitle;
        Amount.Text = pack.DisplayAmount;
        ExtraPercentText.Text = $"+{pack.DiscountPercent}%";
        // The label sits inside the badge, so its parent is switched to hide the red backing along
        // with the text. A percent of 0 hides it.
        ExtraPercentText.Object.Parent!.SetActive(pack.DiscountPercent > 0);
        Object.SetActive(pack.Sku != UnlistedSku);
    }

    [Template(nameof(IAPGridElement))]
    internal static IAPGridElement Build()
    {
        var amount = Kit.DarkPill(Kit.Label(Theme.Light).OneLine().As(out var gems)).At(Anchor.Bottom, 0, 46);
        var badge = Kit.Badge(out var extra, Tone.Red).At(Anchor.Right, 2, 30);
        return Frame(new IAPGridElement { Amount = gems, ExtraPercentText = extra }, Tone.Green, amount, badge);
    }

    /// <summary>
    /// The price is empty while the store has no product for the pack.
    /// </summary>
    protected override void SetNumber() => NumberIndicator.Text = Item?.DisplayCost ?? "";

    protected override void Buy() => m_ShopSystem.Buy(Item, null, null, "chest_shop");
}

/*
 * Fills one dialog for two kinds of offer. SetCustomData unpacks the shop item, lets ShowRefill or
 * ShowChest set texts, button and cards, and then deals the cards out to the rows. While the
 * dialog is open, OnFrame turns the pictures of all cards together. The buy button hides the
 * dialog and hands the item to the shop system.
 */
namespace Brindlecay.Popup;

/// <summary>Lists what a chest of the shop may hold, or what a refill would add, over the button that buys it.</summary>
public sealed class ChestInfoDialogView : BaseDialogView
{
    /// <summary>
    /// Seconds that each picture stays before the cards turn.
    /// </summary>
    private const float duration = 1;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    private readonly List<ChestCardView> cards = [];
    private ChestShopItem? data;
    private bool closeAllOnBuy;
    private float currentTimer;

    public required Image ChestIcon { get; init; }
    public required RectObject Row1 { get; init; }
    public required RectObject Row2 { get; init; }

    /// <summary>
    /// Accepts a bare ChestShopItem or one wrapped with the wish to close everything. Other data
    /// leaves the item null, and the dialog is not filled.
    /// </summary>
    public override void SetCustomData(object data)
    {
        (this.data, closeAllOnBuy) = data is ChestInfoWithExtraInstructions extra
            ? (extra.Item, extra.closeAllOnBuy)
            : (data as ChestShopItem, false);
        if (this.data is not { } item)
            return;
        if (item.fillRes)
            ShowRefill(item);
        else
            ShowChest(item);

        // A refill's cards stand in one row, however many; a chest's break into two from four.
        var inFirstRow =
            item.fillRes ? cards.Count
            : cards.Count == 4 ? 2
            : 3;
        // Three chest cards fill the first row and hide the second, four stand 2 and 2, and five
        // stand 3 and 2.
        foreach (var (index, card) in cards.Index())
            (index < inFirstRow ? Row1 : Row2).With(card);
        Row2.SetActive(cards.Count > inFirstRow);
        GenerateVisuals();
    }

    public void OnPurchaseChest()
    {
        RequestHide();
        m_ShopSystem.Buy(data, null, null, "chest_info");
    }

    public override void RequestHide()
    {
        // Closes through the navigation instead of hiding this dialog alone. Once isClosing is
        // set, the call goes to the base, so the navigation is not asked again.
        if (closeAllOnBuy && !isClosing)
            m_Navigation.ClosePopup(null);
        else
            base.RequestHide();
    }

    protected override void OnFrame()
    {
        if ((currentTimer += Time.Delta) <= duration)
            return;
        // Starts again from zero and drops the excess, so a long frame turns the cards once and
        // not several times.
        currentTimer = 0;
        foreach (var card in cards)
            card.ExternalUpdate();
    }

    private void ShowRefill(ChestShopItem item)
    {
        var offer = m_ShopSystem.GetFillCostGain(item);
        SetTitleText(TranslationProvider.Text("refill_title", item.fillResPercent));
        SetMainText(TranslationProvider.Text("refill_text", item.fillResPercent));
        ChestIcon.Object.SetActive(false);
        // Minimum and maximum are the same because a refill's gain is already known, so each card
        // shows a single number.
        cards.AddRange(
            offer.Gain.Select(gain => ChestCardView.Build(new ChestItem(gain.Resource, gain.Amount, gain.Amount)))
        );
        // With no cost, or a cost of 0, there is nothing to refill, and the button only closes the
        // dialog.
        if (offer.Cost.FirstOrDefault() is { Amount: > 0 } price)
            SetAllButtons(
                [TranslationProvider.Text("chest_buy_for", $"{price.DisplayValue} {price.Resource.TextIcon}")],
                null,
                [OnPurchaseChest],
                false
            );
        else
            SetAllButtons([TranslationProvider.Text("refill_full")], null, [RequestHide], false);
    }

    private void ShowChest(ChestShopItem item)
    {
        SetTitleText(item.DisplayNameSingleLine);
        SetMainText(TranslationProvider.Text("chest_holds"));
        ChestIcon.Sprite = item.Icon;
        // Takes the lines of the definition unrolled, so the cards show ranges and possible
        // outcomes. Without a definition there are no cards.
        cards.AddRange(item.ChestDefinition?.ChestItems.Select(ChestCardView.Build) ?? []);
        SetAllButtons([TranslationProvider.Text("chest_buy_for", item.DisplayAmount)], null, [OnPurchaseChest], false);
    }

    [Template(nameof(ChestInfoDialogView))]
    private static ChestInfoDialogView Build()
    {
        var frame = Kit.Dialog(
            null,
            Kit.Icon(size: 84).As(out var icon),
            Kit.Row().Gap(6).As(out var first),
            Kit.Row().Gap(6).As(out var second),
            Kit.DialogButton(Tone.Gem)
        );
        return frame.Hosting(
            new ChestInfoDialogView
            {
                placeholder = frame,
                ChestIcon = icon,
                Row1 = first,
                Row2 = second,
            }
        );
    }
}

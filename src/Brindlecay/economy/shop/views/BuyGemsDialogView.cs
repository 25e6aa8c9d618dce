namespace Brindlecay.Popup;

/// <summary>Offers two gem packs to a payment that is short of gems, and completes the payment with the one bought.</summary>
public sealed class BuyGemsDialogView : PurchaseDialogView
{
    private BuyGemsDialogData? data;
    private long gemsNeeded;

    public required Image[] Pictures { get; init; }

    public override void SetCustomData(object data)
    {
        if (((data as CostGainTransaction)?.TargetData ?? data) is BuyGemsDialogData offer)
            (this.data, gemsNeeded) = (offer, (long)offer.Cost.Resource.Value + offer.Cost.Amount);
        if (this.data is not null)
            GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        SetMainText(GetTranslation(0));
        SetTitleText(GetTranslation(1));
        IAPItem[] packs = [data!.GemPacks[0], data.GemPacks[^1]];
        if (Array.Find(packs, pack => pack.Product is null) is { } unsold)
        {
            FirebaseHelper.LogException(
                new InvalidOperationException($"Buy gems Product exception: product: {unsold.Sku}, not found")
            );
            // The dialog is not on the stack yet, and closing a popup that is not open closes all the others.
            App.Current.Post(RequestHide);
            return;
        }

        foreach (var (picture, pack) in Pictures.Zip(packs))
            picture.Sprite = pack.Icon;
        SetAllButtons(
            [.. packs.SelectMany(pack => new[] { pack.Value + IAPItem.GemIcon, pack.DisplayCost })],
            null,
            [.. packs.Select(pack => (Action)(() => TryToPurchase(pack, "gems_dialog")))],
            useSecondaryText: true
        );
        base.GenerateVisuals();
    }

    // Even the largest pack may be too small. The player then keeps the gems, and nothing is bought with them.
    protected override void OnBought()
    {
        if (data!.Cost.Resource.Value < gemsNeeded)
            return;
        data.SuccessAction?.Invoke();
        data.AnalyticsAction?.Invoke();
    }

    [Template(nameof(BuyGemsDialogView))]
    private static BuyGemsDialogView Build()
    {
        Image[] pictures = [Kit.Icon(null, 96, 80), Kit.Icon(null, 96, 80)];
        var frame = Kit.Dialog(
            null,
            Kit.Row([.. pictures.Select((picture, i) => Kit.Column(picture, Kit.DialogButton(order: i)).Flex())]),
            Kit.Label("shop_no_money", Theme.Small)
        );
        return frame.Hosting(
            new BuyGemsDialogView
            {
                placeholder = frame,
                Pictures = pictures,
                _Labels = ["buy_gems_text", "buy_gems_title"],
            }
        );
    }
}

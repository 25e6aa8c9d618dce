/*
 * Runs one purchase at a time and holds the dialog open until the store reports back.
 * TryToPurchase records the item, and a delivery or failure for that item clears it; a delivery
 * then closes the dialog and calls OnBought.
 */
namespace Brindlecay.Popup;

/// <summary>A dialog that sells for money. It stays open while its purchase runs, and closes when that is delivered.</summary>
public abstract class PurchaseDialogView : BaseDialogView, IOnPurchaseDeliveredListener
{
    [Wired]
    protected readonly ShopSystem m_ShopSystem = null!;

    private IAPItem? currentlyPurchasing;

    public override void RequestHide()
    {
        if (currentlyPurchasing is null)
            base.RequestHide();
    }

    public void OnPurchaseDelivered(string sku)
    {
        if (!EndPurchase(sku))
            return;
        // EndPurchase has already cleared the item, so the dialog is free to close, and OnBought
        // runs after the close call.
        m_Navigation.ClosePopup(m_Type);
        OnBought();
        Audio.Play("Purchase");
    }

    public void OnPurchaseFailed(string sku) => EndPurchase(sku);

    protected virtual void OnBought() { }

    protected override void OnDestroyed() => m_ShopSystem.StopListening(this);

    protected void TryToPurchase(IAPItem item, string context)
    {
        if (currentlyPurchasing is not null)
            return;
        currentlyPurchasing = item;
        m_ShopSystem.Buy(item, this, null, context);
    }

    private bool EndPurchase(string sku)
    {
        // With nothing pending the comparison is null against true, so the report is ignored, as
        // is one for another product.
        if (currentlyPurchasing?.IsSoldAs(sku) != true)
            return false;
        currentlyPurchasing = null;
        m_ShopSystem.StopListening(this);
        return true;
    }
}

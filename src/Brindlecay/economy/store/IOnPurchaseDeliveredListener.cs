namespace Brindlecay;

/// <summary>A view that waits for a purchase. It hears of every product's end, and compares the id with its own.</summary>
public interface IOnPurchaseDeliveredListener
{
    void OnPurchaseDelivered(string sku);

    void OnPurchaseFailed(string sku);
}

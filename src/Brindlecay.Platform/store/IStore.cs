namespace Brindlecay.Platform;

/// <summary>The shop that sells products for real money.</summary>
public interface IStore
{
    /// <summary>Starts the store and answers those of the products that it can sell.</summary>
    Task<IReadOnlyList<StoreProduct>> InitializeAsync(
        IReadOnlyList<ProductDefinition> products,
        IStoreCallbacks callbacks
    );

    /// <summary>Lets the player buy a product. Exactly one of the callbacks follows, on a later frame.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the game has recorded the purchase, which drops the product's receipt.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>How the store tells the game the end of a purchase.</summary>
public interface IStoreCallbacks
{
    /// <summary>The product is paid for, and lies in the player's inventory at the backend.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}

/// <summary>Whether the game is done with a purchase, or will confirm it itself.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Why a purchase did not happen. The names reach analytics.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

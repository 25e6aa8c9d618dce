using System.Globalization;

namespace Brindlecay.Platform;

/// <summary>
/// A store that charges nothing. It asks the player through <see cref="Offered"/>, and the answer is
/// <see cref="Buy"/> or <see cref="Cancel"/>.
/// </summary>
public sealed class LocalStore : IStore
{
    private readonly App app;
    private readonly ServiceLine line;
    private readonly LocalBackend backend;
    private readonly JsonFile<HashSet<string>> unconfirmed;
    private IReadOnlyList<StoreProduct> products = [];
    private IStoreCallbacks? callbacks;

    internal LocalStore(App app, ServiceLine line, LocalBackend backend)
    {
        this.app = app;
        this.line = line;
        this.backend = backend;
        unconfirmed = new(Path.Combine(app.DataFolder, "store", "unconfirmed.json"));
    }

    /// <summary>Raised when <see cref="Offered"/> has changed.</summary>
    public event Action? OfferChanged;

    /// <summary>The product that waits for the player's answer.</summary>
    public StoreProduct? Offered { get; private set; }

    /// <summary>Why the purchase last asked for did not go through, until the player has closed the word of it.</summary>
    public ServiceError? Refusal { get; private set; }

    private IStoreCallbacks Callbacks =>
        callbacks ?? throw new InvalidOperationException("The store has not been started.");

    public Task<IReadOnlyList<StoreProduct>> InitializeAsync(
        IReadOnlyList<ProductDefinition> products,
        IStoreCallbacks callbacks
    ) =>
        line.Call(
            () =>
            {
                HashSet<string> open = unconfirmed.Read();
                this.callbacks = callbacks;
                backend.ListProducts(products.Select(product => product.Id));
                return this.products = [
                    .. products.Select(product => Stock(product, open.Contains(product.Id) ? Tokens.New() : null)),
                ];
            },
            needsNetwork: false
        );

    public void InitiatePurchase(string productId) => Attempt(productId, line.Call(() => Offer(productId))).Forget();

    /// <summary>The player's yes.</summary>
    public void Buy()
    {
        if (TakeOffer() is { } product)
            Attempt(product.Id, SellAsync(product)).Forget();
    }

    /// <summary>
    /// The player's no to what the sheet shows: to the product offered, or, while it says why a purchase was refused, to
    /// that word alone. An offer made while a refused purchase was on its way then waits for its own answer.
    /// </summary>
    public void Cancel()
    {
        if (Refusal is not null)
        {
            Refusal = null;
            OfferChanged?.Invoke();
        }
        else if (TakeOffer() is { } product)
            app.Post(() => Callbacks.OnPurchaseFailed(product.Id, PurchaseFailureReason.UserCancelled));
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        product.Receipt = null;
        RecordReceipt(product);
    }

    private static StoreProduct Stock(ProductDefinition product, string? receipt) =>
        new(product, product.Price, "USD", product.Price.ToString("$0.00", CultureInfo.InvariantCulture))
        {
            Receipt = receipt,
        };

    private async Task Attempt(string productId, Task step)
    {
        try
        {
            await step;
        }
        catch (ServiceException error)
        {
            // Nothing is charged before the backend holds the item, so a refusal costs the player nothing.
            Refusal = error.Error;
            OfferChanged?.Invoke();
            Callbacks.OnPurchaseFailed(productId, PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    private void Offer(string productId)
    {
        StoreProduct? product = products.FirstOrDefault(stocked => stocked.Id == productId);
        if (product == null)
            Callbacks.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
        else if (Offered != null)
            Callbacks.OnPurchaseFailed(productId, PurchaseFailureReason.ExistingPurchasePending);
        else
            SetOffer(product);
    }

    private StoreProduct? TakeOffer()
    {
        StoreProduct? product = Offered;
        if (product != null)
            SetOffer(null);
        return product;
    }

    private void SetOffer(StoreProduct? product)
    {
        Offered = product;
        OfferChanged?.Invoke();
    }

    private async Task SellAsync(StoreProduct product)
    {
        // The purchase has happened once the backend holds the item: from here on a crash cannot lose it.
        await line.Call(() => backend.Grant(product.Id, (int)(product.Definition.Price * 100)), call: nameof(Buy));
        product.Receipt = Tokens.New();
        RecordReceipt(product);
        if (Callbacks.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(product);
    }

    // The disk only learns which purchases are open. Their receipts are issued anew at the next start.
    private void RecordReceipt(StoreProduct product)
    {
        try
        {
            unconfirmed.Update(open =>
            {
                if (product.HasReceipt)
                    open.Add(product.Id);
                else
                    open.Remove(product.Id);
            });
        }
        catch (ServiceException error)
        {
            Log.Warning(error.Report);
        }
    }
}

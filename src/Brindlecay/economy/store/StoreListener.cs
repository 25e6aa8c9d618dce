namespace Brindlecay;

/// <summary>The one place where the game meets the store: it starts it, looks products up, and hears how purchases end.</summary>
public sealed class StoreListener : IStoreCallbacks
{
    private ProductCatalog? catalog;
    private IReadOnlyList<StoreProduct>? products;
    private bool hasAnswered;

    /// <summary>The first use starts the store.</summary>
    public static StoreListener Instance
    {
        get
        {
            InitializeOnLoad();
            return App.State<StoreListener>();
        }
    }

    /// <summary>The store has started, or has failed to and the game goes on without it.</summary>
    public static bool initializationComplete => Instance.hasAnswered;

    /// <summary>A purchase has failed or was cancelled. The argument is its product id.</summary>
    public RuntimeSetEvent<string> OnPurchaseFail { get; } = new();

    private static IStore Store => PlatformServices.Current.Store;
    private List<ProductDefinition> Catalog => catalog?.Products ?? [];

    public static void InitializeOnLoad()
    {
        var listener = App.State<StoreListener>();
        if (listener.catalog is not null)
            return;
        listener.catalog = Assets.One<ProductCatalog>();
        listener.InitializePurchasing().Forget();
    }

    public IReadOnlyList<StoreProduct> GetProducts() => products ?? [];

    /// <summary>Answers nothing for a product that the store does not sell. Asking without a store or an id is reported.</summary>
    public StoreProduct? GetProduct(string? id)
    {
        if (products is not null && !string.IsNullOrEmpty(id))
            return products.FirstOrDefault(product => product.Id == id);

        FirebaseHelper.LogException(
            new InvalidOperationException(
                $"StoreListener exception: {id} returned null product,\n store listener: has controller: {products is not null},"
                    + $"\n products are null: {products is null},\n id is empty: {string.IsNullOrEmpty(id)}"
            )
        );
        return null;
    }

    public bool HasProductInCatalog(string id) => Catalog.Exists(product => product.Id == id);

    /// <exception cref="InvalidOperationException">The catalogue has no such product.</exception>
    public ProductDefinition GetDefinition(string id) => Catalog.First(product => product.Id == id);

    public float GetUsdCost(string id) => (float)GetDefinition(id).Price;

    public void InitiatePurchase(string productId, IOnPurchaseDeliveredListener? listener)
    {
        Log.Info("buy " + productId);
        if (products is null)
        {
            Log.Error("Purchase failed because Purchasing was not initialized correctly");
            listener?.OnPurchaseFailed(productId);
            return;
        }
        if (listener is not null)
            OnPurchaseFail.AddListener(listener.OnPurchaseFailed);
        Store.InitiatePurchase(productId);
    }

    public void ConfirmPendingPurchase(StoreProduct product) => Store.ConfirmPendingPurchase(product);

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product) =>
        Assets.One<ShopSystem>().HandleStorePurchase(product);

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        Log.Info($"purchase failed: {reason}");
        OnPurchaseFail.Invoke(productId);
        AnalyticsListener.Instance.OnIapFail([new("product_id", productId), new("fail_reason", reason.ToString())]);
    }

    private async Task InitializePurchasing()
    {
        try
        {
            products = await Store.InitializeAsync(Catalog, this);
        }
        catch (ServiceException error)
        {
            Log.Error($"Purchasing failed to initialize. Reason: {error.Error}");
        }
        hasAnswered = true;
    }
}

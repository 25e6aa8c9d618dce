using System.Text.Json.Nodes;

namespace Brindlecay;

// Delivers what the backend holds for the player: bought products, and gifts that carry a recipe.
public sealed partial class ControllerPlayFabClient
{
    public const int InventoryDownloadLimit = 600;
    private const int PurchaseRetrySeconds = 3;

    [Wired]
    private readonly EffectSystem effectSystem = null!;

    [Wired]
    private readonly SaveLoadSystem saveLoadSystem = null!;

    [Wired]
    private readonly DeliveryLedger ledger = null!;

    // Reported once, and left in the inventory for a later version of the game to deliver.
    private readonly HashSet<string> undeliverable = [];

    private (IReadOnlyList<CatalogItem> Products, IReadOnlyList<CatalogItem> Gifts)? catalogs;
    private Tween? inventoryTween;
    private Action? onPurchaseAction;
    private bool isDownloading;
    private bool isDownloadWanted;

    /// <summary>A gift's recipe has run. The argument is the gift's description.</summary>
    public RuntimeSetEvent<string> OnPlayfabGiftRecieved { get; } = new();

    /// <summary>Starts looking into the inventory: now, and every ten minutes.</summary>
    public void OnLoad()
    {
        if (IsLoggedIn)
            InventoryDownload();
    }

    /// <summary>Downloads the inventory, and runs the action when what it holds has been delivered.</summary>
    public void InventoryDownloadOnPurchase(Action action)
    {
        onPurchaseAction += action;
        InventoryDownload();
    }

    public void InventoryDownload()
    {
        UpdatePlayerProfile();
        RestartTimer(InventoryDownloadLimit);
        isDownloadWanted = true;
        if (!isDownloading)
            Request(DownloadWhileWanted);
    }

    public void EndTimerOperations()
    {
        inventoryTween?.Kill();
        inventoryTween = null;
    }

    private void RestartTimer(int seconds)
    {
        EndTimerOperations();
        inventoryTween = Tweens.DelayedCall(seconds, InventoryDownload);
    }

    // One pass at a time: two that overlapped would both find the same gift undelivered.
    private async Task DownloadWhileWanted()
    {
        isDownloading = true;
        try
        {
            while (isDownloadWanted)
            {
                isDownloadWanted = false;
                catalogs ??= await GetCatalogItems();
                await ParseInventory(await Backend.GetInventoryAsync(sessionTicket));
            }
        }
        catch (ServiceException) when (onPurchaseAction is not null)
        {
            RestartTimer(PurchaseRetrySeconds);
        }
        finally
        {
            isDownloading = false;
        }
    }

    private async Task<(IReadOnlyList<CatalogItem>, IReadOnlyList<CatalogItem>)> GetCatalogItems()
    {
        var both = await Task.WhenAll(
            Backend.GetCatalogAsync(Catalogs.Products, sessionTicket),
            Backend.GetCatalogAsync(Catalogs.Gifts, sessionTicket)
        );
        return (both[0], both[1]);
    }

    private async Task ParseInventory(IReadOnlyList<InventoryItem> inventory)
    {
        foreach (var item in inventory)
        {
            if (!saveLoadSystem.isLoaded)
                await Delay.Until(() => saveLoadSystem.isLoaded);

            if (ledger.IsSaved(item.InstanceId))
                Consume(item.InstanceId);
            else if (!ledger.IsDelivered(item.InstanceId) && !undeliverable.Contains(item.InstanceId))
                await Deliver(item);
        }
        ledger.KeepOnly(inventory);

        // A purchase made since this inventory was asked for is answered by the pass that follows.
        if (inventory.Count > 0 && !isDownloadWanted && onPurchaseAction is { } purchaseAction)
        {
            onPurchaseAction = null;
            purchaseAction();
        }
    }

    private async Task Deliver(InventoryItem item)
    {
        try
        {
            if (Find(catalogs?.Products, item) is { } product)
                DeliverProduct(product, item.InstanceId);
            else if (Find(catalogs?.Gifts, item) is { } gift)
                await DeliverGift(gift, item.InstanceId);
        }
        catch (Exception error)
        {
            undeliverable.Add(item.InstanceId);
            FirebaseHelper.LogException(
                new InvalidDataException($"Could not deliver the inventory item '{item.ItemId}'.", error)
            );
        }
    }

    private static CatalogItem? Find(IReadOnlyList<CatalogItem>? catalog, InventoryItem item) =>
        catalog?.FirstOrDefault(listed => listed.ItemId == item.ItemId);

    private void DeliverProduct(CatalogItem product, string instanceId)
    {
        var sku = (string?)JsonNode.Parse(product.CustomData ?? "{}")?["iap"]?["sku"];
        if (sku is null || !ShopSystem.CompleteRealPurchaseGift(sku))
            throw new InvalidDataException("It names no product of the shop.");
        ledger.Record(instanceId);
    }

    private async Task DeliverGift(CatalogItem gift, string instanceId)
    {
        var recipe = string.IsNullOrEmpty(gift.CustomData)
            ? null
            : RecipeExtension.RecipeFromPlayfabItem(gift.CustomData);
        if (recipe is not null)
            await ExecuteRecipe(recipe);
        ledger.Record(instanceId);
        if (recipe is not null && !string.IsNullOrEmpty(gift.Description))
            OnPlayfabGiftRecieved.Invoke(gift.Description);
    }

    private async Task ExecuteRecipe(Recipe recipe)
    {
        using var _ = SaveGameRequest.Prevent();
        await effectSystem.RunAsync(recipe);
    }

    private void ConsumeSaved(SaveLoad written) => ledger.MarkSaved(written).ForEach(Consume);

    // A download that listed the item while its consumption was on the way asks again; the item is gone either way.
    private void Consume(string instanceId) =>
        Request(async () =>
        {
            try
            {
                await Backend.ConsumeItemAsync(instanceId, sessionTicket);
            }
            catch (ServiceException error) when (error.Error == ServiceError.ItemNotFound) { }
        });
}

namespace Brindlecay.Tests;

/// <summary>The steps of a purchase for money, and what the local services hold of it.</summary>
internal static class Shopping
{
    extension(TestGame game)
    {
        public LocalStore Store => (LocalStore)game.Services.Store;
        public LocalBackend Backend => (LocalBackend)game.Services.Backend;
        public int Gems => game.Get<Resource>("gem").Value;

        public List<LoggedEvent> Events(string name) =>
            [.. ((LocalAnalytics)game.Services.Analytics).Events.Where(sent => sent.Name == name)];

        /// <summary>Asks for an item and waits for the store's sheet.</summary>
        public StoreProduct OpenSheet(IShopItem? item, IOnPurchaseDeliveredListener? listener = null)
        {
            game.Get<ShopSystem>().Buy(item, listener, null, "test");
            game.RunUntil(() => game.Store.Offered is not null);
            return game.Store.Offered!;
        }

        public void Purchase(IShopItem? item, IOnPurchaseDeliveredListener? listener = null)
        {
            game.OpenSheet(item, listener);
            game.Store.Buy();
            game.Step(10);
        }

        /// <summary>Looks for what waits at the backend, as a start does, and gives it the time to be saved.</summary>
        public void Collect()
        {
            game.Get<ShopSystem>().TryToRedeem();
            game.Find<ControllerPlayFabClient>().OnLoad();
            game.Run(4);
        }
    }
}

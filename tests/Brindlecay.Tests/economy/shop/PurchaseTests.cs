/*
 * Tests a purchase from the store's sheet to the gems in the game, above all that it is delivered
 * once and only once. A paid item first lies in the backend's inventory; the client downloads it,
 * grants its contents, saves, and then consumes it. The tests stall or fail single calls through
 * Services.Faults to stop the purchase between those steps, then let it go on and compare gems and
 * inventory. Refusals, failures and gifts are followed the same way, with Listener noting what the
 * shop reports.
 */
namespace Brindlecay.Tests;

public sealed class PurchaseTests
{
    private const string Pouch = "gems_pouch";
    /// <summary>
    /// Has to equal the value of the pack named by Pouch, as the tests add it to the gems they
    /// started with.
    /// </summary>
    private const int PouchGems = 450;

    /// <summary>
    /// The members stand in the order a purchase passes through them, and the test compares them
    /// with &gt;=, so a new stage has to go in at its proper place.
    /// </summary>
    public enum Stage
    {
        Paid,
        Granted,
        Saved,
        Consumed,
    }

    [Theory]
    [InlineData(Stage.Paid, false)]
    [InlineData(Stage.Paid, true)]
    [InlineData(Stage.Granted, false)]
    [InlineData(Stage.Granted, true)]
    [InlineData(Stage.Saved, false)]
    [InlineData(Stage.Consumed, false)]
    public void APurchaseArrivesOnceWhereverTheGameIsStopped(Stage stage, bool quits)
    {
        using var game = TestGame.Start();
        // Saving first fixes a known save time, so that a later change can only come from the
        // purchase.
        game.Save();
        var (gems, lastSave) = (game.Gems, SaveGameRequest.LastSaveTime);
        // Without the stall the item could be consumed before the test stops the game, and Saved
        // would run on into Consumed.
        if (stage == Stage.Saved)
            game.Services.Faults.Backend.Stall(nameof(IBackend.ConsumeItemAsync));
        game.OpenSheet(game.Get<IAPItem>(Pouch));
        game.Store.Buy();

        game.RunUntil(() => game.Backend.Inventory.Count == 1);
        if (stage >= Stage.Granted)
            game.RunUntil(() => game.Gems > gems);
        // The first call to consume marks this stage, because the save has to be done before the
        // item is given up.
        if (stage >= Stage.Saved)
            game.RunUntil(() => game.Services.Faults.Backend.Count(nameof(IBackend.ConsumeItemAsync)) == 1);
        if (stage >= Stage.Consumed)
            game.RunUntil(() => game.Backend.Inventory.Count == 0);
        // The save time must have moved exactly when consuming has begun. Consuming before saving
        // would lose the purchase if the game stopped in between.
        Assert.Equal(stage >= Stage.Saved, SaveGameRequest.LastSaveTime != lastSave);
        // When quits is false, the next boot follows without an orderly end, as after a crash.
        if (quits)
            game.Quit();

        game.Boot();
        game.Collect();
        Assert.Equal(gems + PouchGems, game.Gems);
        Assert.Empty(game.Backend.Inventory);

        // A further boot shows that nothing was left behind to be granted again.
        game.Boot();
        game.Collect();
        Assert.Equal(gems + PouchGems, game.Gems);
    }

    [Theory]
    [InlineData(ServiceError.Storage, "this computer refused to write it")]
    [InlineData(ServiceError.Offline, "The store could not be reached")]
    public void ARefusedPurchaseSaysWhyAndThatNothingWasCharged(ServiceError error, string why)
    {
        using var game = TestGame.Start();
        var gems = game.Gems;
        var sheet = game.Find<StoreSheet>();
        // One failure only, so the second attempt at the end of the test goes through.
        game.Services.Faults.Store.Fail(nameof(LocalStore.Buy), error, times: 1);

        game.OpenSheet(game.Get<IAPItem>(Pouch));
        Assert.False(sheet.Refused.IsActive);
        game.Store.Buy();
        game.Step(10);

        // The sheet stays open, with the refusal standing in place of the offer.
        Assert.True(sheet.Sheet.IsActive);
        Assert.False(sheet.Offer.IsActive);
        Assert.True(sheet.Refused.IsActive);
        Assert.Contains(why, sheet.Refusal.Text);
        Assert.Contains("Nothing was charged.", sheet.Refusal.Text);
        Assert.Single(game.Events("iap_fail"));
        Assert.Empty(game.Backend.Inventory);

        // Here Cancel dismisses the refusal, which closes the sheet, as no other offer is waiting
        // behind it.
        game.Store.Cancel();
        game.Step();
        Assert.False(sheet.Sheet.IsActive);
        game.Purchase(game.Get<IAPItem>(Pouch));
        game.Collect();
        Assert.Equal(gems + PouchGems, game.Gems);
    }

    /// <summary>A daily offer shares its product with the others, and is named by its goods and their number.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, false, "Pouch of Gems")]
    [InlineData(SystemLanguage.English, true, "Wood - 150x")]
    [InlineData(SystemLanguage.German, true, "Holz - 150x")]
    public void TheStoresSheetNamesWhatIsBoughtAsItsCardDoes(SystemLanguage language, bool daily, string title)
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        var shop = game.Get<ShopSystem>();
        game.OpenSheet(daily ? shop.CurrentDailyOffer : game.Get<IAPItem>(Pouch));

        Assert.Equal(title, game.Find<StoreSheet>().Title.Text);
    }

    [Fact]
    public void ClosingARefusalThatCameAfterANewOfferLeavesThatOfferToThePlayer()
    {
        using var game = TestGame.Start();
        var (gems, sheet) = (game.Gems, game.Find<StoreSheet>());
        // Holds the first purchase in the store, so that its answer arrives after the next offer
        // has opened.
        game.Services.Faults.Store.Stall(nameof(LocalStore.Buy));
        game.OpenSheet(game.Get<IAPItem>(Pouch));
        game.Store.Buy();
        game.Step(3);
        var handful = game.OpenSheet(game.Get<IAPItem>("gems_handful"));

        // Being offline when the stalled call is released turns that call into a refusal. The
        // order matters: released first, it could succeed.
        game.Services.Faults.Offline = true;
        game.Services.Faults.Store.Restore();
        game.Step(10);
        Assert.True(sheet.Refused.IsActive);
        game.Services.Faults.Offline = false;
        // Cancel now applies to the refusal alone; the handful must still be on offer behind it.
        game.Store.Cancel();
        game.Step(10);

        Assert.Same(handful, game.Store.Offered);
        Assert.Equal((true, true, false), (sheet.Sheet.IsActive, sheet.Offer.IsActive, sheet.Refused.IsActive));
        game.Store.Buy();
        game.Step(10);
        game.Collect();
        // Only the handful's gems arrive, since the pouch was refused.
        Assert.Equal(gems + game.Get<IAPItem>("gems_handful").Value, game.Gems);
    }

    [Fact]
    public void OverlappingDownloadsAndAFailedConsumeDeliverNothingTwice()
    {
        using var game = TestGame.Start();
        var client = game.Find<ControllerPlayFabClient>();
        var gems = game.Gems;
        // No number of times is given, so consuming keeps failing until Restore below.
        game.Services.Faults.Backend.Fail(nameof(IBackend.ConsumeItemAsync));
        game.OpenSheet(game.Get<IAPItem>(Pouch));
        game.Store.Buy();
        // A download is asked for on every frame, before the one before it need have finished, so
        // several can list the same item.
        for (var frame = 0; frame < 10; frame++)
        {
            client.InventoryDownload();
            game.Step();
        }
        game.Collect();
        // After the reload the game must still know that the item was granted, although it is
        // still in the inventory.
        game.Reload();
        game.Collect();
        Assert.Single(game.Backend.Inventory);

        game.Services.Faults.Backend.Restore();
        game.Collect();
        Assert.Empty(game.Backend.Inventory);
        // Checked at the end, so it covers the overlapping downloads, the reload and the late
        // consumption together.
        Assert.Equal(gems + PouchGems, game.Gems);
    }

    /// <summary>A download that lists the item while its consumption is on the way consumes it a second time.</summary>
    [Fact]
    public void AnItemConsumedTwiceIsNoError()
    {
        using var game = TestGame.Start();
        game.Save();
        List<string> errors = [];
        Log.Enabled = true;
        // Collects errors only from here on, so the list holds nothing from the start of the game.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        };
        game.Services.Faults.Backend.Stall(nameof(IBackend.ConsumeItemAsync));
        game.OpenSheet(game.Get<IAPItem>(Pouch));
        game.Store.Buy();
        game.RunUntil(() => game.Services.Faults.Backend.Count(nameof(IBackend.ConsumeItemAsync)) == 1);

        game.Find<ControllerPlayFabClient>().InventoryDownload();
        game.RunUntil(() => game.Services.Faults.Backend.Count(nameof(IBackend.ConsumeItemAsync)) == 2);
        // Lets both calls go. One of them finds the item already gone, and that must not be logged
        // as an error.
        game.Services.Faults.Backend.Restore();
        game.Collect();

        Assert.Empty(game.Backend.Inventory);
        Assert.Empty(errors);
    }

    [Fact]
    public void TheListenerHearsOfASecondPurchaseOnlyWhenItsGemsAreThere()
    {
        using var game = TestGame.Start();
        game.Save();
        var (gems, listener) = (game.Gems, new Listener(game));
        game.Purchase(game.Get<IAPItem>(Pouch), listener);

        // The first two downloads fail, so the second pouch is paid for but its gems are held up.
        game.Services.Faults.Backend.Fail(nameof(IBackend.GetInventoryAsync), times: 2);
        game.Purchase(game.Get<IAPItem>(Pouch), listener);
        Assert.Single(listener.Heard);
        // Long enough for the download to be tried again after both failures.
        game.Run(7);

        Assert.Equal(
            [$"gems.pouch with {gems + PouchGems}", $"gems.pouch with {gems + 2 * PouchGems}"],
            listener.Heard
        );
        // Two pouches at 499 apiece; a purchase counted twice or left out would change the sum.
        Assert.Equal(998, game.Get<ShopSystem>().TotalValueInUSD);
        Assert.Equal("test", game.Events("iap_transaction")[1]["context_of_offer"]);
    }

    [Theory]
    [InlineData("UserCancelled")]
    [InlineData("PurchasingUnavailable")]
    [InlineData("SignatureInvalid")]
    public void AFailedPurchaseGrantsNothingAndSaysSo(string reason)
    {
        using var game = TestGame.Start();
        var (gems, listener) = (game.Gems, new Listener(game));
        var product = game.OpenSheet(game.Get<IAPItem>(Pouch), listener);
        // Each reason has its own way in: the player cancels, every store call fails, or the
        // product is handed to the listener directly without having been bought.
        if (reason == "UserCancelled")
        {
            game.Store.Cancel();
        }
        else if (reason == "PurchasingUnavailable")
        {
            game.Services.Faults.Store.Fail();
            game.Store.Buy();
        }
        else
        {
            StoreListener.Instance.ProcessPurchase(product);
        }
        game.Collect();

        Assert.Equal(["gems.pouch failed"], listener.Heard);
        Assert.Equal(reason, Assert.Single(game.Events("iap_fail"))["fail_reason"]);
        Assert.Equal(gems, game.Gems);
    }

    [Fact]
    public void AGiftRunsOnceAndBadItemsBeforeItStayWhereTheyAre()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Yaml = "- recipe: gift\n  effects: [{ ChangeResource: [gem, 7] }]",
                ExpectsCrashReports = true,
            }
        );
        var (gems, backend) = (game.Gems, game.Backend);
        backend.AddToCatalog(Catalogs.Products, new CatalogItem("no_sku", "{}"));
        backend.AddToCatalog(
            Catalogs.Gifts,
            new CatalogItem("damaged", """{"type":"recipe","content":"AAAA"}""", "Never shown")
        );
        backend.AddToCatalog(
            Catalogs.Gifts,
            new CatalogItem("gift", RecipeExtension.RecipeToPlayfabItem(game.Get<Recipe>("gift")), "Thanks")
        );
        // These are granted before the gift, so the gift arrives only if a bad item does not stop
        // the rest. The last of them is in no catalogue.
        string[] bad = ["no_sku", "damaged", "unlisted"];
        foreach (var itemId in bad.Append("gift"))
            backend.Grant(itemId);

        // The catalogues are read once a run.
        game.Restart();
        List<string> toasts = [];
        game.Find<ControllerPlayFabClient>().OnPlayfabGiftRecieved.AddListener(toasts.Add);
        // Collecting twice shows that the gift does not run again.
        game.Collect();
        game.Collect();

        Assert.Equal(gems + 7, game.Gems);
        Assert.Equal(["Thanks"], toasts);
        Assert.Equal(bad, game.Backend.Inventory.Select(item => item.ItemId));
        // The two damaged entries are reported once each despite two collections, and the unlisted
        // one is not reported.
        Assert.Equal(
            [1, 1, 0],
            bad.Select(id => game.CrashReports.Count(report => report.Message.Contains($"'{id}'")))
        );
    }

    /// <summary>
    /// Writes down each message with the gems held at that moment, which shows whether they had
    /// arrived before the shop spoke.
    /// </summary>
    private sealed class Listener(TestGame game) : IOnPurchaseDeliveredListener
    {
        public List<string> Heard { get; } = [];

        public void OnPurchaseDelivered(string sku) => Hear($"{sku} with {game.Gems}");

        public void OnPurchaseFailed(string sku) => Hear($"{sku} failed");

        private void Hear(string what)
        {
            Heard.Add(what);
            // Takes itself off after one message, so it has to be passed in again with each
            // purchase.
            game.Get<ShopSystem>().StopListening(this);
        }
    }
}

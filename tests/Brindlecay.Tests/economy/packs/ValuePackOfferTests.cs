/*
 * Tests when the shop pushes a value pack as a popup, and how the views that sell packs behave
 * around a purchase. The tests switch offers on through the shop, let the game run, and read
 * Pushed to see which pack is on top. Clicks go through a Player, and a purchase made by clicking
 * is finished or cancelled on the store's sheet. All of them share the one game field, which is
 * started for the test and disposed of after it.
 */
namespace Brindlecay.Tests;

public sealed class ValuePackOfferTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's game. The fixed
    /// start at nine in UTC turns hours away into known times of day: 22 hours later is seven in
    /// the morning, 24 hours later is nine again.
    /// </summary>
    private readonly TestGame game = TestGame.Start(
        new TestGameOptions
        {
            StartTime = new DateTimeOffset(2027, 3, 1, 9, 0, 0, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.Utc,
        }
    );

    private ShopSystem Shop => game.Get<ShopSystem>();
    private PopupSystem Popups => game.Get<PopupSystem>();
    /// <summary>
    /// Null both when no popup is open and when the one on top carries something other than a pack.
    /// </summary>
    private string? Pushed => (Popups.CurrentPopupData?.Data as ValuePackItem)?.Id;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, null)]
    [InlineData(5.9, "windmill_pack")] // The last quarter of an hour: the pack that was shown makes way.
    [InlineData(22, null)] // The next day, but before eight.
    [InlineData(24, "windmill_pack")] // One step on, however many periods have passed.
    public void AnOfferIsPushedAtOnceAndThenAtMostOnceADay(double hoursAway, string? expected)
    {
        // The starter pack keeps a period of its own, and may be shown twice.
        game.Purchase(game.Get<ValuePackItem>("castaway_pack"));
        // With the starter pack already bought, the deckhand pack is the first to be pushed.
        Assert.Equal("deckhand_pack", SwitchOn());
        Popups.CloseAllPopups();

        game.Restart(TimeSpan.FromHours(hoursAway));
        game.Run(3);

        Assert.Equal(expected, Pushed);
    }

    // The starter pack is switched on while a survivor is being dragged: it waits until the bar has been left alone.
    [Fact]
    public void AnOfferDoesNotOpenOverASurvivorInHandNorBetweenOneDragAndTheNext()
    {
        var player = new Player(game);
        player.Lift("maren");
        game.Get<ShopSystem>().ShowStarterButton();
        game.Run(3);
        Assert.Null(Pushed);

        // Two seconds of rest are too short for the offer to open, and the second lift must start
        // the wait afresh.
        player.Release();
        game.Run(2);
        player.Lift("maren");
        Assert.Null(Pushed);
        player.Release();
        game.Run(2);
        Assert.Null(Pushed);

        // Five seconds have now passed since the last release, and only this unbroken rest lets
        // the offer through.
        game.Run(3);
        Assert.Equal("castaway_pack", Pushed);
    }

    // A pack bought in the shop switches the offers on; the first offer opens over the shop, and is not put in front
    // of the player a second time when the shop closes.
    [Fact]
    public void AnOfferPushedAfterAPurchaseIsNotPushedAgainWhenTheShopCloses()
    {
        var shop = game.Open<ShopPopupView>("shop_popup");
        game.Purchase(game.Get<ValuePackItem>("deckhand_pack"));
        game.Run(2);
        Assert.Equal("castaway_pack", Pushed);

        var navigation = game.Get<Navigation>();
        // The first close removes the offer and uncovers the shop; the second, below, closes the
        // shop itself.
        navigation.ClosePopup(Popups.CurrentPopup);
        game.Run(1);
        Assert.Same(shop, Popups.CurrentPopupView);
        navigation.ClosePopup(Popups.CurrentPopup);
        // Three seconds are longer than the two in which the offer appeared, so a second push
        // would have shown by now.
        game.Run(3);

        Assert.False(Popups.HasOpenPopups);
    }

    // The starter pack is pushed over the shop after the shop's own sale; bought from that offer, it leaves the shop.
    [Fact]
    public void APackBoughtFromItsOfferOverTheShopIsNoLongerForSaleThere()
    {
        var shop = game.Open<ShopPopupView>("shop_popup");
        var player = new Player(game);
        player.Click("deckhand_pack/Buy");
        player.Click("store_buy");
        game.Run(3);
        Assert.Equal("castaway_pack", Pushed);
        // The card must be there before the purchase, or its absence afterwards would prove
        // nothing.
        Assert.Contains("Castaway's Kit", Cards());

        player.Click("DialogButton0");
        player.Click("store_buy");
        game.RunUntil(() => Popups.CurrentPopupView == shop);

        Assert.DoesNotContain("Castaway's Kit", Cards());
        // Another pack still on sale shows that the list was not simply empty.
        Assert.Contains("A Fair Wind", Cards());

        // Reads the titles anew at each call, so it can be used before and after the purchase.
        List<string> Cards() => shop.Object.GetAllInChildren<BaseValuePackView>().ConvertAll(card => card.Title.Text);
    }

    [Fact]
    public void ThePackBoughtFromItsOfferMakesWayForTheNextOnceTheOfferHasClosed()
    {
        Assert.Equal("castaway_pack", SwitchOn());
        var player = new Player(game);
        player.Click("DialogButton0");
        player.Click("store_buy");
        game.Run(3);

        Assert.Equal("deckhand_pack", Pushed);
    }

    [Fact]
    public void BrowsingDuringAPurchaseDoesNotJamTheCarousel()
    {
        SwitchOn();
        var player = new Player(game);
        var carousel = game.Find<ValuePackDialogView>();
        player.Click("DialogButton0");
        // Waits until the store holds an offer, so that the browsing below happens while the
        // purchase is still open.
        game.RunUntil(() => game.Store.Offered is not null);

        carousel.SetCustomData(game.Get<ValuePackItem>("shipwright_pack"));
        // The request must be turned down while the store has yet to answer, even though the
        // carousel now shows a different pack.
        carousel.RequestHide();
        Assert.False(carousel.isClosing);

        player.Click("store_buy");
        // Once the purchase is through, the carousel must start to close.
        game.RunUntil(() => carousel.isClosing);
    }

    [Theory]
    [InlineData("value_pack_dialog", "DialogButton0")]
    [InlineData("value_pack_list_dialog", "castaway_pack/Buy")]
    [InlineData("shop_popup", "castaway_pack/Buy")]
    public void AViewThatHasGoneHearsOfNoLaterPurchase(string popup, string buy)
    {
        SwitchOn();
        Popups.CloseAllPopups();
        game.Run(1);
        var player = new Player(game);
        game.Open<BasePopupView>(popup);
        player.Click(buy);
        // The cancelled purchase leaves the view with a purchase it began and never finished,
        // which is when a handler could stay behind after it closes.
        player.Click("store_cancel");
        Popups.CloseAllPopups();
        game.Run(1);

        var stash = game.Open<BasePopupView>("stash_popup");
        // This purchase starts outside any view. A handler left by the closed popup would act on
        // it and could take the stash from the top.
        game.Purchase(Shop.CurrentValuePack);

        Assert.Same(stash, Popups.CurrentPopupView);
    }

    [Theory]
    [InlineData("value_pack_dialog")]
    [InlineData("value_pack_list_dialog")]
    [InlineData("shop_popup")]
    public void ADiscountThatRunsOutOnScreenGivesWayToTheFullPrice(string popup)
    {
        SwitchOn();
        Popups.CloseAllPopups();
        game.Run(1);
        var player = new Player(game);
        var view = game.Open<BasePopupView>(popup);
        Assert.Contains("$1.99", Prices());

        // The view stays open while seven hours pass, so it has to change the price itself;
        // opening it anew would not test that.
        player.Advance(TimeSpan.FromHours(7));
        game.Run(2);

        Assert.Contains("$4.99", Prices());
        Assert.DoesNotContain("$1.99", Prices());

        List<string> Prices() => view.Object.GetAllInChildren<Label>().ConvertAll(label => label.Text);
    }

    [Fact]
    public void TheListLeavesTheGamesDiceAlone()
    {
        // If listing the packs set the shared generator to a fixed seed, both rolls would come out
        // the same.
        Assert.NotEqual(RollAfterListing(), RollAfterListing());

        int RollAfterListing()
        {
            game.Open<ValuePackDialogViewNew>("value_pack_list_dialog");
            Popups.CloseAllPopups();
            game.Run(1);
            return Rng.Range(0, int.MaxValue);
        }
    }

    [Fact]
    public void AnOfferWithoutBonusGemsShowsNoneOfTheLastOffers()
    {
        // The shop is opened with an offer that has bonus gems, so the label starts out visible
        // and has to be hidden.
        game.Open<ShopPopupView>("shop_popup");
        var bonus = game.Find<SpecialOfferView>().AmountText;
        Assert.True(bonus.Object.IsActive);

        var plain = game.Get<DailyIAPItem>("daily_offer_rope");
        plain.GemAmount = 0;
        // Raising the event by hand redraws the card without waiting for the offer's time to run
        // out.
        Shop.OnSpecialOfferChanged.Invoke(plain);

        Assert.False(bonus.Object.IsActive);
    }

    /// <summary>
    /// Switches the offers on, gives the push two seconds to open, and returns the id of the pack
    /// on top, or null if none came.
    /// </summary>
    private string? SwitchOn()
    {
        Shop.ShowButton();
        game.Run(2);
        return Pushed;
    }
}

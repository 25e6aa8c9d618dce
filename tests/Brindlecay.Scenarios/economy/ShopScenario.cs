/*
 * Opens the shop once and keeps it open while four helpers each make one kind of deal, then opens
 * the two grid popups by themselves. The helpers share the shop's state and run in order. Each
 * reads the gem stock when it starts, so its checks hold whatever the one before it spent or
 * earned. Those that end in a chest come back to the shop through ClaimAndReturn.
 */
namespace Brindlecay.Scenarios;

/// <summary>Walks the shop from top to bottom: the day's offer, a chest for an ad, a chest for gems, and too few gems.</summary>
internal sealed class ShopScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        // Take comes before OfType, so this shows the locations among the first two milestones,
        // which may be fewer than two.
        game.ShowPlaces([.. game.Get<AdsSystem>().Milestones.Take(2).OfType<Location>().Select(place => place.Id)]);
        player.Picture("buttons", settle: 1.2f);
        player.Click("GiftButton");
        player.Find(nameof(DailyRewardPopupView));
        player.Escape();
        player.Click("ShopButton");
        player.Picture("top");
        player.SpeakGerman();
        player.Picture("top-german");
        // The shop was open when the language changed, so the old title must be gone as well as
        // the new one shown.
        player.Check(player.Reads("Der Anteil der Bootsfrau") && !player.Reads("The Bosun's Share"));
        player.SpeakEnglish();
        player.Picture("top-english-again");
        player.Check(player.Reads("The Bosun's Share"));

        EarnAChest(player);
        BuyAChest(player);
        RunShortOfGems(player);
        BuyTheOfferOfTheDay(player);
        player.Escape();
        player.WaitUntilGone(nameof(ShopPopupView));

        foreach (
            var (popup, card) in new[] { ("chest_grid_popup", "crew_locker_offer"), ("gem_grid_popup", "gems_pouch") }
        )
        {
            game.Open<ShopGridPopupView>(popup);
            player.Picture(popup, settle: 3);
            player.Find(card);
            player.Escape();
            player.WaitUntilGone(card);
        }
    }

    /// <summary>
    /// Gets a chest for an ad, then proves that the ad is off until its waiting time is over.
    /// </summary>
    private static void EarnAChest(Player player)
    {
        player.ScrollTo("Section_Parts");
        player.Picture("chests");
        player.Check(!player.Sees("crew_locker_offer/WatchAd"));
        player.Click("crew_satchel_offer/WatchAd");
        // The popup comes after the ad has run its full length, with three seconds to spare.
        player.Find(nameof(ChestPopupView), LocalAds.Seconds + 3);
        player.Picture("earned", settle: 1.5f);
        ClaimAndReturn(player);

        player.ScrollTo("Section_Parts");
        // While the ad is resting, the card sells the chest for gems instead.
        player.Find("crew_satchel_offer/Buy");
        // One second past the wait, so the ad must be on offer again.
        player.Advance(TimeSpan.FromSeconds(GlobalSettings.Instance.Settings.AdSeconds + 1));
        player.Find("crew_satchel_offer/WatchAd");
    }

    private static void BuyAChest(Player player)
    {
        var gems = player.Game.Stock("gem");
        player.Click("crew_locker_offer/Info");
        player.Picture("inspected");
        // 180 is the price of the chest, so the stock must end where it began.
        player.Game.SetStock(("gem", gems + 180));
        player.Click("DialogButton0");
        ClaimAndReturn(player);
        player.CheckEqual(gems, player.Game.Stock("gem"));
    }

    // The shop stays open, and shows the way to its gems.
    private static void RunShortOfGems(Player player)
    {
        var gems = player.Game.Stock("gem");
        player.ScrollTo("captains_trunk_offer/Buy");
        player.Click("captains_trunk_offer/Buy");
        player.Click("DialogButton0");
        player.Picture("gems");
        // The shop leads to its own gem section here, so the separate dialog for missing gems must
        // stay away.
        player.Check(!player.Sees(nameof(BuyGemsDialogView)));
        player.Click("gems_pouch/Buy");
        player.Click("store_buy");
        // The pouch adds 450, and the trunk that could not be paid for takes nothing.
        player.WaitUntil(() => player.Game.Stock("gem") == gems + 450);
        player.ScrollTo("refill_100/Buy");
        player.Picture("bottom", settle: 4);
    }

    private static void BuyTheOfferOfTheDay(Player player)
    {
        // Read before the purchase, because buying puts another offer in its place.
        var offer = player.Game.Get<ShopSystem>().CurrentDailyOffer!;
        var gems = player.Game.Stock("gem");
        player.ScrollTo("SpecialOffer");
        player.Click("BuyOffer");
        // The store's sheet names the offer as its card does.
        player.Picture("offer-sheet");
        player.Check(player.Reads(offer.OfferTitle));
        player.Click("store_buy");
        player.WaitUntil(() => player.Game.Stock("gem") == gems + offer.GemAmount);

        // A bought offer makes way for the next at once, which runs its full time.
        player.Escape();
        player.WaitUntilGone(nameof(ShopPopupView));
        player.Click("ShopButton");
        player.Picture("offer-bought", settle: 3.5f);
        // A full run is twelve hours, and a few seconds of it have passed.
        player.Check(player.Reads("11h 59m"));
    }

    /// <summary>
    /// Expects a chest that is opening or open. The popup may close by itself after the claim or
    /// stay up, so Close is clicked only if it is there.
    /// </summary>
    private static void ClaimAndReturn(Player player)
    {
        player.WaitUntil(() => player.Sees("chest_claim"), 10);
        player.Click("chest_claim");
        player.Wait(1.5f);
        if (player.Sees("ChestPopupView/Close"))
            player.Click("ChestPopupView/Close");
        player.WaitUntilGone(nameof(ChestPopupView));
        player.Find(nameof(ShopPopupView));
        player.Wait(0.6f);
    }
}

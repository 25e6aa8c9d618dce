/*
 * Tries a purchase and a rewarded ad, each both abandoned and completed. The abandoned attempts
 * come first and are followed by a wait, so that a gem or reward that arrives late would still be
 * caught.
 */
namespace Brindlecay.Scenarios;

/// <summary>Turns a purchase down and then makes it; closes an ad early and then sits one out.</summary>
public sealed class StoreAndAdScenario : Scenario
{
    protected override void Play(Player player)
    {
        Shop(player);
        WatchAds(player);
    }

    private static void Shop(Player player)
    {
        var shop = player.Game.Get<ShopSystem>();
        var pouch = player.Game.Get<IAPItem>("gems_pouch");
        var gems = player.Game.Get<Resource>("gem");
        var before = gems.Value;

        shop.Buy(pouch, null, null, "tour");
        player.Picture("store-sheet");
        player.Check(player.Reads("No money is charged") && player.Reads("Pouch of Gems") && player.Reads("$4.99"));
        player.Click("store_cancel");
        // The second refusal uses Escape instead of the button, and must cost and deliver just as
        // little.
        shop.Buy(pouch, null, null, "tour");
        player.Find("store_cancel");
        player.Escape();
        player.WaitUntilGone("store_cancel");
        player.Wait(1);
        player.CheckEqual(before, gems.Value);

        shop.Buy(pouch, null, null, "tour");
        player.Click("store_buy");
        // The pouch's value is the number of gems that it adds.
        player.WaitUntil(() => gems.Value == before + pouch.Value);
        player.Picture("delivered");
        player.Check(!player.Sees("store_buy"));
    }

    private static void WatchAds(Player player)
    {
        var ads = player.Game.Get<AdsSystem>();
        var rewards = 0;

        Request();
        // Pictures the ad 1.5 seconds before it would end.
        player.Picture("placeholder-ad", settle: LocalAds.Seconds - 1.5f);
        player.Click("ad_close");
        // Waits as long as a whole ad, by which time a closed one must still have paid nothing.
        player.Wait(LocalAds.Seconds);
        player.CheckEqual(0, rewards);

        Request();
        player.Find("ad_close");
        player.WaitUntilGone("ad_close", LocalAds.Seconds + 1);
        player.CheckEqual(1, rewards);

        // Asks again until the request is accepted, so an ad that is not ready at first does not
        // fail the scenario.
        void Request() =>
            player.WaitUntil(() => ads.RequestRewardedAd(player, AdsSystem.ShardsContext, "chest", _ => rewards++));
    }
}

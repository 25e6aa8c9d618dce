/*
 * Tests the rewarded ads: when an offer is open, which chest it pays and how failed loads are
 * retried. The tests wait for HasRewardedAds.Available before judging an offer, since an offer may
 * also be closed merely because no ad has loaded. Time is moved in two ways: Run plays seconds
 * through, as an ad or a retry needs, and Jump or Restart skips minutes.
 */
namespace Brindlecay.Tests;

public sealed class AdsTests
{
    [Fact]
    public void AWatchedAdClosesItsOwnOfferForThreeHoursEvenAcrossARestart()
    {
        using var game = TestGame.Start();
        var ads = game.Get<AdsSystem>();
        game.RunUntil(() => ads.HasRewardedAds.Available);
        Assert.False(ads.HasShopRewardedAd);

        game.Reload();
        Assert.True(ads.RequestRewardedAd(this, AdsSystem.ShardsContext, "chest", null));
        Assert.True(Audio.IsPaused);
        // One second more than the ad lasts, so that its end, the count and the return of the
        // sound have been handled.
        game.Run(LocalAds.Seconds + 1);
        // One ad is counted, the shards offer is closed, the parts offer stays open and the sound
        // is back.
        Assert.Equal(
            (1, false, true, false),
            (ads.adsWatched, ads.HasShopRewardedAd, ads.HasShopRewardedAdParts, Audio.IsPaused)
        );
        Assert.Equal("chest", Assert.Single(game.Events("ad_end"))["reward"]);

        // 179 minutes away leave the offer closed and one more makes the 180 of three hours. The
        // wait thus runs on while the game is shut.
        game.Restart(TimeSpan.FromMinutes(179));
        ads = game.Get<AdsSystem>();
        game.RunUntil(() => ads.HasRewardedAds.Available);
        Assert.False(ads.HasShopRewardedAd);
        game.Jump(TimeSpan.FromMinutes(1));
        Assert.True(ads.HasShopRewardedAd);
    }

    [Fact]
    public void TheFirstChestIsShownAndPaidAndLaterOnesFollowThePlayersProgress()
    {
        using var game = TestGame.Start();
        var ads = game.Get<AdsSystem>();
        string Next() => ads.GetCurrentReward(AdsSystem.PartsOffer).Id;

        // Asking moves the sequence on by itself: no ad is watched between the three calls, yet
        // the third gives another chest.
        Assert.Equal(["ad_parts_first", "ad_parts_first", "ad_parts_1"], [Next(), Next(), Next()]);
        game.Get<Location>("headland_gate").Visibility = WorldVisibility.Complete;
        Assert.Equal("ad_parts_3", Next());
    }

    [Fact]
    public void AMissingLocationGivesNoChestAndOpensNoOffer()
    {
        // The tildes are YAML nulls, so the second and fourth of the four locations are missing.
        // The chest lists keep their four places, which lets a location's position still pick its
        // chest.
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Yaml = """
                - adsSystem: AdsSystem
                  locations: [tideline, ~, burn_bridge, ~]
                  adRewardChests:
                    - [ad_shards_first, ad_shards_1, ad_shards_2, ad_shards_3]
                    - [ad_parts_first, ad_parts_1, ad_parts_2, ad_parts_3]
                """,
            }
        );
        var ads = game.Get<AdsSystem>();
        game.RunUntil(() => ads.HasRewardedAds.Available);
        string Next() => ads.GetCurrentReward(AdsSystem.ShardsOffer).Id;
        game.Get<Location>("burn_bridge").Visibility = WorldVisibility.Complete;

        Assert.False(ads.HasShopRewardedAd);
        // burn_bridge is at index 2, so after the two first chests comes ad_shards_2, with the gap
        // at index 1 passed over.
        Assert.Equal(["ad_shards_first", "ad_shards_first", "ad_shards_2"], [Next(), Next(), Next()]);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                BeforeBoot = game => game.Services.Faults.Ads.Fail(nameof(IAds.LoadRewarded), times: 3),
            }
        );
        var ads = game.Get<AdsSystem>();

        // Twelve seconds use up the three failures and leave no ad to show, so the request is
        // refused. The fourth load succeeds within the next three seconds.
        game.Run(12);
        Assert.False(ads.RequestRewardedAd(this, AdsSystem.ShardsContext, "chest", null));
        Assert.Equal(3, game.Services.Faults.Ads.Count(nameof(IAds.LoadRewarded)));
        game.Run(3);
        Assert.True(ads.HasRewardedAds.Available);
    }
}

/*
 * Checks what the game reports to analytics and crash reports, and how it starts with no network
 * or with remote settings. Faults and files that must act during start-up are put in place before
 * the boot, through BeforeBoot or by creating the game without starting it. Results are read back
 * from the logged events, the crash reports and GlobalSettings.
 */
namespace Brindlecay.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void EventsWaitWhileOfflineAndLeaveInOrderWithTheBalancesOfThatMoment()
    {
        using var game = TestGame.Start();
        game.Services.Faults.Offline = true;
        game.Step();
        AnalyticsListener.Instance.TutorialStep(77, 1);
        AnalyticsListener.Instance.TutorialStep(77, 2);
        game.Get<ResourceSystem>().SetValue(game.Get<Resource>("gem"), 321);
        // The gems are set and two days pass after both steps were logged, so the expected 321 and
        // 2 show that these values are filled in when the events leave, not when they are logged.
        game.Jump(TimeSpan.FromDays(2));
        Assert.Empty(Steps());

        game.Services.Faults.Offline = false;
        game.RunUntil(() => game.Get<HourglassSystem>().IsEnforced);

        Assert.Equal(
            [(1L, 321L, 2L), (2L, 321L, 2L)],
            Steps()
                .Select(sent => ((long)sent["tutorial_step"], (long)sent["gems_balance"], (long)sent["days_retained"]))
        );

        // Only steps of tutorial 77, which the test logs itself, are counted.
        IEnumerable<LoggedEvent> Steps() => game.Events("tutorial_step").Where(sent => sent["tutorial_id"] is 77L);
    }

    // Coins paid outright, wood bought with gems when short, and a refill from the gem shop.
    [Fact]
    public void WhatWasPaidInCoinsAndGemsIsReportedFromTheNextStartOn()
    {
        using var game = TestGame.Start();
        var resources = game.Get<ResourceSystem>();
        var (coin, gem, wood) = (game.Get<Resource>("coin"), game.Get<Resource>("gem"), game.Get<Resource>("wood"));
        CostGainTransaction? offer = null;
        // Paying 10 wood with none in stock makes the game request a popup, whose data is the
        // transaction that offers to cover the shortage. It is caught here and paid below.
        game.Get<Navigation>().OnRequestPopupWithData.AddListener((_, data, _) => offer = data as CostGainTransaction);
        (coin.Value, gem.Value, wood.Value) = (500, 400, 0);

        CostChecker.PayResourceCosts(resources, [new(coin, 120)], "upgradeCharacter", "upgradeCharacter", "Statue");
        CostChecker.PayResourceCosts(resources, [new(wood, 10)], "locationWork", "locationWork", "Map");
        CostChecker.PayResourceCosts(resources, offer!);
        game.Get<ShopSystem>().Buy(game.Get<ChestShopItem>("refill_25"), null, null, "Shop");
        // The gem prices are taken from the balance and not written out, so a change of price does
        // not break the test; the coins are exact, 500 - 120 = 380.
        var gemsSpent = 400L - gem.Value;
        Assert.Equal(380, coin.Value);

        // The second start shows that the totals are kept, not set back, by a start that spends nothing.
        game.Restart();
        game.Restart();

        var start = Assert.Single(game.Events("session_start"));
        Assert.Equal((120L, gemsSpent), ((long)start["coins_spent"], (long)start["gems_spent"]));
    }

    [Fact]
    public void AStartWithoutANetworkSaysSoAndGoesOnWhenThereIsOne()
    {
        using var game = new TestGame(new TestGameOptions { BeforeBoot = game => game.Services.Faults.Offline = true });
        game.Launch();
        game.Run(1);
        // The check has been made and found no network, which differs from a check still under
        // way.
        Assert.True(InternetConnectivityManager.Required is { IsChecked: true, IsOnline: false });

        game.Services.Faults.Offline = false;
        game.FinishLoading();
    }

    [Fact]
    public void AnErrorBeforeTheServicesAreUpIsReportedOnceTheyAre()
    {
        using var game = new TestGame(new TestGameOptions { ExpectsCrashReports = true });
        game.Launch();
        // Posted after the launch but before loading ends, so the exception is thrown while
        // nothing can report it yet and has to be held.
        App.Current.Post(() => throw new InvalidOperationException("early"));
        game.FinishLoading();

        Assert.Equal("early", Assert.Single(game.CrashReports).Message);
    }

    [Fact]
    public void TheRemoteFileChangesTheBalanceAndTheContentVariant()
    {
        using var game = new TestGame();
        File.WriteAllText(
            Path.Combine(game.DataFolder, "remote-config.json"),
            """{ "global_settings": { "AdSeconds": 5 }, "addressable_assets": "b" }"""
        );
        game.Boot();
        var rewrite = game.Services.ContentUpdates.AddressTransform!;

        Assert.Equal(5, GlobalSettings.Instance.Settings.AdSeconds);
        // Only the catalog's address takes the variant "b" from the remote file; the bundle's
        // takes "default".
        Assert.Equal("https://host/b/catalog.json", rewrite("https://host/AB_TEST_TARGET/catalog.json"));
        Assert.Equal("https://host/default/art.bundle", rewrite("https://host/AB_TEST_TARGET/art.bundle"));
    }

    [Fact]
    public void A_remote_balance_from_a_newer_server_keeps_the_settings_this_build_knows()
    {
        using var game = new TestGame();
        File.WriteAllText(
            Path.Combine(game.DataFolder, "remote-config.json"),
            """{ "global_settings": { "AdSeconds": 5, "TideTable": [6, 2], "SecondsPerTick": 0 } }"""
        );
        game.Boot();

        var settings = GlobalSettings.Instance.Settings;
        // The unknown TideTable is passed over and the 0 for SecondsPerTick is refused in favour
        // of 4, yet AdSeconds from the same object still applies.
        Assert.Equal((5, 4), (settings.AdSeconds, settings.SecondsPerTick));
        Assert.True(GlobalSettings.Instance.isLoaded);
    }
}

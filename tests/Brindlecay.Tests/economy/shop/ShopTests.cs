/*
 * Tests what the shop offers and what its purchases bring: gem packs, refills, chests, the daily
 * offer and the value packs. Some tests call ShopSystem directly, while others click through the
 * popups with a Player and read the texts on screen. Where the game's own data does not give the
 * needed case, YAML passed to TestGame.Start adds or replaces entries. Offers change with the
 * clock, so several tests move time and count the shop's change events.
 */
namespace Brindlecay.Tests;

public sealed class ShopTests
{
    [Fact]
    public void TheSuggestedGemPacksAreTheSmallestThatCoverOrElseTheLargest()
    {
        using var game = TestGame.Start();
        (int Missing, int[] Packs)[] cases =
        [
            (1, [80, 450]),
            (80, [80, 450]),
            (81, [450, 1000]),
            (7000, [6000, 13000]),
            (99999, [6000, 13000]),
        ];
        // The first pack is the smallest that covers the need, and the next larger comes with it:
        // 81 gems skip the pack of 80 and give 450 and 1000. For 7000 only 13000 is enough and
        // nothing larger exists, so the last two are shown, as they are when no pack is enough.
        foreach (var (missing, packs) in cases)
        {
            var offer = game.Get<ShopSystem>()
                .GetAppropriateGemPacks(new(game.Get<Resource>("gem"), missing), null, null, null, null);
            Assert.Equal(packs, offer.GemPacks.Select(pack => pack.Value));
        }
    }

    [Fact]
    public void ARefillTopsUpWhatIsLowAndCountsItsGemsOnlyOncePaid()
    {
        using var game = TestGame.Start();
        var (shop, resources) = (game.Get<ShopSystem>(), game.Get<ResourceSystem>());
        var (wood, stone, gem) = (game.Get<Resource>("wood"), game.Get<Resource>("stone"), game.Get<Resource>("gem"));
        var refill = game.Get<ChestShopItem>("refill_25");
        // Wood is already full, so it shows that a refill leaves alone what needs nothing.
        resources.SetValue(wood, wood.Amount.Cap);
        resources.SetValue(stone, 1);
        // The price follows from what is missing, so it has to be asked after the stocks are set.
        var price = shop.GetFillCostGain(refill).Cost[0].Amount;

        // One gem short: the stone must stay at 1 and the stored count of gems spent at 0.
        resources.SetValue(gem, price - 1);
        shop.Buy(refill, null, null, "test");
        Assert.Equal((1, 0), (stone.Value, StoredSettings.GetInt("Gem")));

        // Exactly the price is enough, which leaves no gems and raises the stored count by that
        // amount.
        resources.SetValue(gem, price);
        shop.Buy(refill, null, null, "test");
        Assert.Equal(
            (wood.Amount.Cap, 38, 0, price),
            (wood.Value, stone.Value, gem.Value, StoredSettings.GetInt("Gem"))
        );
    }

    // The shop card breaks the title where it is escaped; the info dialog reads it on one line.
    [Fact]
    public void AChestsCardAndItsInfoDialogReadTheTitleAlike()
    {
        // In a raw string the \n reaches the YAML as a backslash and a letter. The text expected
        // on the card below is an ordinary string, so there it is a real line break.
        using var game = TestGame.Start(
            """
            - chestShopItem: sea_chest_offer
              shopSection: Shards
              order: 5
              title: { en: Old \nSea<br>Chest, de: Alte \nSee<br>Truhe }
              costs: { gem: 60 }
              chestDefinition: crew_satchel
            """
        );
        var item = game.Get<ChestShopItem>("sea_chest_offer");
        game.Get<Navigation>().RequestPopup(game.Get<PopupTypeTarget>("shop_popup"));
        game.Run(1);
        var card = game.App.Scene.GetAllInChildren<GemShopGridElement>().Single(card => card.Data == item);

        game.Get<Navigation>().RequestPopup(game.Get<PopupTypeTarget>("chest_info_dialog"), item);
        game.Run(1);
        var dialog = (ChestInfoDialogView)game.Get<PopupSystem>().CurrentPopupView!;

        Assert.Contains(card.Object.GetAllInChildren<Label>(), label => label.Text == "Old \nSea<br>Chest");
        // The line break is dropped, as a space already stands before it, while <br> becomes a
        // space.
        Assert.Contains(dialog.Object.GetAllInChildren<Label>(), label => label.Text == "Old Sea Chest");
    }

    /// <summary>A chest's cards break into two rows from four; a refill's all stand in the first, however many.</summary>
    [Theory]
    [InlineData("crew_satchel_offer", 3, 0)]
    [InlineData("crew_locker_offer", 2, 2)]
    [InlineData("captains_trunk_offer", 3, 2)]
    [InlineData("refill_100", 5, 0)]
    public void AnInfoDialogLaysItsCardsInRows(string offer, int first, int second)
    {
        using var game = TestGame.Start(
            """
            - shopSystem: ShopSystem
              resourcesToFill: [wood, stone, metal, rope, nails]
            """
        );
        // With every listed resource empty, the refill has something to bring for all five and
        // shows five cards.
        game.SetStock(("wood", 0), ("stone", 0), ("metal", 0), ("rope", 0), ("nails", 0));
        game.Get<Navigation>()
            .RequestPopup(game.Get<PopupTypeTarget>("chest_info_dialog"), game.Get<ChestShopItem>(offer));
        game.Run(1);
        var dialog = (ChestInfoDialogView)game.Get<PopupSystem>().CurrentPopupView!;

        // Four cards split into 2 and 2, five into 3 and 2, so an odd card goes to the first row.
        Assert.Equal((first, second), (Cards(dialog.Row1), Cards(dialog.Row2)));
        Assert.Equal(second > 0, dialog.Row2.IsActive);

        static int Cards(RectObject row) => row.GetAllInChildren<ChestCardView>().Count;
    }

    // The card's dialog is still sliding away, over the counters, when the chest it bought opens.
    [Fact]
    public void AChestBoughtFromItsCardOpensUnderTheCounters()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        // Enough gems for the chest, so that no gem dialog comes in between.
        game.SetStock(("gem", 500));
        player.Click("ShopButton");
        game.Get<Navigation>()
            .RequestPopup(
                game.Get<PopupTypeTarget>("chest_info_dialog"),
                game.Get<ChestShopItem>("crew_satchel_offer")
            );
        game.Run(1);

        ((ChestInfoDialogView)game.Get<PopupSystem>().CurrentPopupView!).OnPurchaseChest();
        // Finding the chest popup first makes sure that it is on top before the click below.
        player.Find(nameof(ChestPopupView));
        player.Wait(1);

        // The click gets through only if neither the chest nor the departing dialog covers the
        // button, and it brings the shop back to the top.
        player.Click("PlusButton");
        Assert.Equal("shop_popup", game.Get<PopupSystem>().CurrentPopup?.Id);
    }

    // The ad button sits on the section's first card, so the chest it pays must open under that card's name.
    [Theory]
    [InlineData("crew_satchel_offer", "Crew Satchel")]
    [InlineData("bosuns_box_offer", "Bosun's Box")]
    public void AChestWatchedForOnACardOpensUnderTheCardsName(string card, string name)
    {
        using var game = TestGame.Start();
        // Shows the places among the first two milestones of the ads, which makes the ad buttons
        // available; milestones that are not locations are skipped.
        game.ShowPlaces([.. game.Get<AdsSystem>().Milestones.Take(2).OfType<Location>().Select(place => place.Id)]);
        var player = new Player(game);
        player.Click("ShopButton");
        player.ScrollTo($"{card}/WatchAd");

        player.Click($"{card}/WatchAd");
        // The chest opens only after the ad has played to its end, so the search waits for the
        // ad's length and three seconds more.
        player.Find(nameof(ChestPopupView), LocalAds.Seconds + 3);
        player.Wait(1);

        Assert.Contains(name, player.Texts);
    }

    // The chest popup titles a chest by its type, so a chest sold under a name of its own needs a type of that name.
    [Fact]
    public void AShopChestOpensUnderTheNameItIsSoldBy()
    {
        using var game = TestGame.Start();
        // Refills are left out, because the loop needs a chest definition with a type.
        foreach (var item in Assets.All<ChestShopItem>().Where(item => !item.fillRes))
        {
            var type = item.ChestDefinition!.Type!;
            foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.German])
            {
                var soldAs = item.Title.GetText(item, language).Replace("<br>", " ");
                // The id stands on both sides so that a failure names the chest.
                Assert.Equal((item.Id, soldAs), (item.Id, type.Title.GetText(type, language)));
            }
        }
    }

    [Fact]
    public void TheDailyOfferOutlastsARestartAndMakesWayWhenItsTimeIsUpOrItIsBought()
    {
        using var game = TestGame.Start();
        var first = game.Get<ShopSystem>().CurrentDailyOffer!.Id;
        game.Restart(TimeSpan.FromHours(11));
        // The restart brings up new systems, so the shop has to be fetched again and the listener
        // added to the new one.
        var shop = game.Get<ShopSystem>();
        var changes = 0;
        shop.OnSpecialOfferChanged.AddListener(_ => changes++);
        game.Step(5);
        Assert.Equal((first, 0), (shop.CurrentDailyOffer!.Id, changes));

        // With the 11 hours before it this makes 12.1, just past the offer's twelve hours.
        game.Jump(TimeSpan.FromHours(1.1));
        game.Step(5);
        Assert.Equal(1, changes);

        var offer = shop.CurrentDailyOffer!;
        var (gems, stock) = (game.Gems, offer.Payload.Value);
        game.Purchase(offer);
        // Buying the offer draws the next one at once, which is the second change.
        Assert.Equal((gems + offer.GemAmount, 2), (game.Gems, changes));
        Assert.True(offer.Payload.Value > stock);
    }

    // The offer runs for a period of its own from when it was drawn, not to the hour the chores renew at, so its
    // card's timer is the only word on when it goes: it must run out when the offer makes way, and not before.
    [Fact]
    public void TheSpecialOffersTimerRunsOutWhenItsOfferMakesWay()
    {
        using var game = TestGame.Start();
        var (shop, player) = (game.Get<ShopSystem>(), new Player(game));
        player.Click("ShopButton");
        player.ScrollTo("SpecialOffer");
        var changes = 0;
        shop.OnSpecialOfferChanged.AddListener(_ => changes++);

        // Stops three seconds before the end. After 2.5 of them half a second is left, which reads
        // 00s while the old offer still stands; 1.5 more pass the end by a second.
        game.Jump(TimeSpan.FromSeconds(shop.GetTimeRemaining - 3));
        game.Run(2.5f);
        Assert.Equal((0, true), (changes, player.Reads("00s")));

        game.Run(1.5f);
        // The new offer starts with a full twelve hours on its timer.
        Assert.Equal((1, true), (changes, player.Reads("12h 00m")));
    }

    // What a cap keeps out is lost, so the purchase must not say that all of it was stowed.
    [Fact]
    public void APurchaseTheStoresCannotHoldSaysWhatDidNotFit()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var rope = game.Get<Resource>("rope");
        // Leaves room for 9. The pack brings 20 rope, so 9 are stowed and the other 11 are lost.
        game.Get<ResourceSystem>().SetValue(rope, rope.Amount.Cap - 9);

        game.Purchase(game.Get<ValuePackItem>("shipwright_pack"));

        Assert.Contains(
            "Shipwright's Stores: 1 Shipwright's Adze, 1400, 9, 20 stowed. The stores are full, so the other 11 did not fit.",
            player.Texts
        );
        Assert.Equal(rope.Amount.Cap, rope.Value);
        // The wording for a purchase that fitted whole must not appear as well.
        Assert.DoesNotContain(player.Texts, text => text.Contains("stowed and counted"));
    }

    [Fact]
    public void APurchaseOfWhatTheStoresHaveNoRoomForSaysNothingFitted()
    {
        // Replaces the pack's contents with rope alone, so that with rope at its cap nothing at
        // all can be stowed.
        using var game = TestGame.Start(
            """
            - valuePackData: shipwright_pack_data
              view: ValuePackViewDefault
              title: Rope
              portraitSprite: packs/shipwright
              backgroundSprite: packs/backdrop
              boxSprite: packs/box
              payouts: [{ data: rope, amount: 5 }]
            """
        );
        var player = new Player(game);
        var rope = game.Get<Resource>("rope");
        game.Get<ResourceSystem>().SetValue(rope, rope.Amount.Cap);

        game.Purchase(game.Get<ValuePackItem>("shipwright_pack"));

        Assert.Contains("Rope: the stores are full, so 5 did not fit.", player.Texts);
    }

    [Fact]
    public void EveryLevelHasADailyOfferAndAPaidOneArrivesEvenWithNoneCurrent()
    {
        using var game = TestGame.Start();
        var (shop, headquarters) = (game.Get<ShopSystem>(), game.Get<Building>("headquarters"));
        // Runs from level 0 up to and including the last, as both ends of an offer's range count
        // as inside it.
        for (var level = 0; level <= headquarters.Levels; level++)
            Assert.Contains(Assets.All<DailyIAPItem>(), offer => offer.LevelMin <= level && level <= offer.LevelMax);

        // Gives every daily offer a lowest level of 99, out of reach, and the same payment of 9
        // gems, so the sum does not depend on which offer the product is matched to.
        var unreachable = Assets
            .All<DailyIAPItem>()
            .Select(offer =>
                $"- dailyIAPItem: {offer.Id}\n  sku: daily.offer\n  payload: gem\n  amount: 9\n  levelMin: 99\n"
            );
        // The query above runs only here, while the text is put together, and so reads its ids
        // before the second game starts.
        using var barren = TestGame.Start(string.Concat(unreachable));
        var gems = barren.Gems;
        Assert.False(barren.Get<ShopSystem>().IsDailyOfferAvailable);
        // Grants the product straight to the inventory, as if it had been paid for while an offer
        // was still current.
        barren.Backend.Grant("daily.offer");
        barren.Collect();
        Assert.Equal(gems + 9, barren.Gems);
    }

    [Fact]
    public void ValuePacksAreDiscountedInTurnAndSoldOnce()
    {
        using var game = TestGame.Start();
        var shop = game.Get<ShopSystem>();
        Assert.Null(shop.CurrentValuePack);
        shop.ShowStarterButton();
        shop.ResetTime();
        game.Jump(TimeSpan.FromHours(7));

        // The current pack is sold as its discounted product, which has an id of its own.
        Assert.Equal("value.castaway.discount", game.OpenSheet(shop.CurrentValuePack).Id);
        game.Store.Buy();
        game.Step(10);
        Assert.Equal("Value_Pack_1", shop.CurrentValuePack?.Name);

        game.Restart(TimeSpan.FromHours(7));
        // Fetched again, because the restart replaced the systems.
        shop = game.Get<ShopSystem>();
        Assert.Equal(
            ["Value_Pack_1", "Value_Pack_2", "Value_Pack_3"],
            shop.RemainingValuePacks.Select(pack => pack.Name)
        );
        // Its turn at the discount is over after seven hours, so the sheet opens with the plain
        // product.
        Assert.Equal("value.deckhand", game.OpenSheet(game.Get<ValuePackItem>("deckhand_pack")).Id);
        game.Store.Buy();
        game.Step(10);
        Assert.Equal(1, game.Get<CharacterSystem>().ExtraSlots);

        game.Purchase(game.Get<ValuePackItem>("windmill_pack"));
        Assert.True(game.Get<EnergySystem>().CanUseTurbine);
        game.Purchase(shop.CurrentValuePack);
        // Every pack has now been bought, so none is left to take a turn.
        Assert.Null(shop.CurrentValuePack);
    }

    // The packs take turns by the clock, so the one sold for the crew's hands may bring nobody the story has yet to
    // find: bought in a new game, it gives what its cards say and leaves the boy at the sheepfold.
    [Theory]
    [InlineData(SystemLanguage.English, "40x Maren Shard", "One more place", "500x Gem")]
    [InlineData(SystemLanguage.German, "40x Maren-Splitter", "Ein Platz mehr", "500x Edelstein")]
    public void TheCrewPackBringsWhatItsCardsSayAndNobodyNotYetFound(
        SystemLanguage language,
        string shards,
        string slot,
        string gems
    )
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);
        var pack = game.Get<ValuePackItem>("deckhand_pack");
        var view = game.Get<Template>(nameof(ValuePackViewDefault)).Instantiate<ValuePackViewDefault>(game.App.Scene);
        view.SetValuePack(pack, false, null, null);
        // The texts are copied before the purchase, so the promise is compared with what then
        // arrives.
        List<string> cards = view.Object.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        var (characters, maren, pim) = (
            game.Get<CharacterSystem>(),
            game.Get<Character>("maren"),
            game.Get<Character>("pim")
        );
        var before = (maren.Shard.Value, characters.ExtraSlots, game.Gems);

        game.Purchase(pack);

        // Pim must be neither unlocked nor given shards.
        Assert.Equal((false, 0), (characters.IsUnlocked(pim), pim.Shard.Value));
        Assert.Equal(
            (before.Item1 + 40, before.ExtraSlots + 1, before.Gems + 500),
            (maren.Shard.Value, characters.ExtraSlots, game.Gems)
        );
        Assert.All([shards, slot, gems], said => Assert.Contains(said, cards));
    }

    // The card shows the contents' title, and the offer, the purchase and the note of what came in name the pack.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    public void APackIsCalledTheSameOnItsCardAsWhereItIsSold(SystemLanguage language)
    {
        using var game = TestGame.Start();
        game.Get<Localization>().SetLanguage(language);

        var packs = game.Get<ShopSystem>().ValuePacks;

        // Assert.All passes on an empty list, so this makes sure there is something to compare.
        Assert.NotEmpty(packs);
        Assert.All(packs, pack => Assert.Equal(pack.ValuePackData.ShopTitle, pack.DisplayName));
    }

    [Fact]
    public void WithoutAStoreTheGemDialogClosesAndLeavesWhatIsUnderIt()
    {
        // The store has to be failing before the boot, since that is when the game connects to it.
        using var game = TestGame.Start(
            new TestGameOptions { BeforeBoot = booting => booting.Services.Faults.Store.Fail() }
        );
        game.ExpectsCrashReports = true;
        var stash = game.Open<BasePopupView>("stash_popup");

        // Asks for far more gems than a new game holds, which is what brings up the gem dialog.
        game.Get<ResourceSystem>().ChangeValue([new ResourceCost(game.Get<Resource>("gem"), 5000)], null, null);
        game.Run(1);

        Assert.NotEmpty(game.CrashReports);
        // The dialog may close only itself, not the popup beneath it.
        Assert.Same(stash, game.Get<PopupSystem>().CurrentPopupView);
    }

    [Fact]
    public void ThePacksOfOneGameAreNotOnOfferInTheNext()
    {
        using var game = TestGame.Start();
        var shop = game.Get<ShopSystem>();
        shop.ShowButton();
        shop.ShowStarterButton();

        // Loads within the same run, so the shop object lives on and has to forget by itself the
        // packs switched on above.
        game.Await(game.Get<SaveLoadSystem>().LoadGame());

        Assert.Null(shop.CurrentValuePack);
    }
}

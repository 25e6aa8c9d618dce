/*
 * Checks the roster from recruiting and paid upgrades to slots, swaps, saves and the statue's
 * screens. The first tests drive the systems directly and compare state, often once more after a
 * restart, to show that it was saved and is not applied twice. The later ones open the statue as a
 * player would and read its labels. CellOf and SheetOf turn the two views into the same pair of
 * texts, so that one expectation fits both.
 */
namespace Brindlecay.Tests;

public sealed class RosterTests
{
    [Fact]
    public void AnUpgradeIsPaidForAndItsTalentTakesEffectAlsoAfterARestart()
    {
        using var game = Crew.Start();
        var maren = game.Get<Character>("maren");
        var baseCap = game.Get<Resource>("wood").Amount.Cap;
        game.SwitchOn("authority", "-50");
        game.AddStock("maren_shard", maren.Level.ShardCost + 1);
        game.AddStock("coin", 1000);
        // Price and reward are read before the upgrade, because Level moves on with the survivor.
        // The talent set to -50 halves the coin cost, and the one shard added beyond the cost must
        // be left over.
        var coinsLeft = game.StockOf("coin") - maren.Level.CoinCost / 2;
        var reward = game.Get<RewardSettings>().GetCoinReward(RewardSource.CharacterLevelUp).Reward;

        game.Get<CharacterSystem>().Upgrade(maren, null);

        AssertUpgraded();
        game.Restart();
        AssertUpgraded();

        void AssertUpgraded()
        {
            // Everything is looked up again here, so the second call reads the restarted game.
            // Level 2 brings Maren's talent, which adds a tenth to the wood cap: a cap of 500
            // would become 550. Equal results in both calls show that neither the reward nor the
            // bonus is given again on loading.
            Assert.Equal(2, game.Get<Character>("maren").CurrentLevel);
            Assert.Equal((1, coinsLeft + reward), (game.StockOf("maren_shard"), game.StockOf("coin")));
            Assert.Equal(baseCap + baseCap / 10, game.Get<Resource>("wood").Amount.Cap);
        }
    }

    [Fact]
    public void LevellingAHoarderKeepsTheStockAboveTheBaseCap()
    {
        using var game = Crew.Start();
        game.Recruit("maren", level: 2);
        game.AddStock("wood", 10_000);
        var stock = game.StockOf("wood");
        // Makes sure that the stock really lies in the part only the talent allows. Cap.GetCap()
        // leaves the bonus out, whereas Amount.Cap, used at the end, includes it.
        Assert.True(stock > game.Get<Resource>("wood").Cap.GetCap());

        // Were the old bonus dropped and the stock clipped before the new one applied, the wood
        // above the base cap would be lost. The same holds while the save is loaded.
        game.Recruit("maren", level: 4);
        Assert.Equal(stock, game.StockOf("wood"));
        game.Restart();

        Assert.Equal(stock, game.StockOf("wood"));
        Assert.True(game.Get<Resource>("wood").Amount.Cap > stock);
    }

    [Fact]
    public void ALevelUpEffectHoldsBackTheEventsAndTheSkin()
    {
        using var game = Crew.Start();
        var maren = game.Recruit("maren", level: 2);
        var upgrades = 0;
        // The listener is added after the recruiting, so it counts the upgrade below and not the
        // earlier level.
        game.Get<CharacterSet>(CharacterSet.AllId).OnUpgrade.AddListener((_, _) => upgrades++);
        var effect = new HeldEffect();

        game.Get<CharacterSystem>().Upgrade(maren, null, free: true, effect);
        // The level is 3 at once, but the upgrade event and the new skin wait until the effect
        // calls back.
        Assert.Equal((true, 3, 0, 0), (effect.WillAnimate, maren.CurrentLevel, upgrades, maren.Skin));

        effect.Finish!();
        Assert.Equal((1, 1), (upgrades, maren.Skin));
    }

    [Fact]
    public void ABoughtSlotGoesToTheBestWaitingSurvivorAndOnlyBoughtSlotsRaiseThePrice()
    {
        using var game = Crew.Start();
        var roster = game.Get<CharacterSystem>();
        // With three slots, Maren, Odd and Ilse fill the bar in order of joining; Tavish and Pim
        // have to wait.
        foreach (var id in (string[])["odd", "ilse", "tavish"])
            game.Recruit(id);
        game.Recruit("pim", level: 2);
        var gems = game.StockOf("gem");

        // Buying has not been enabled yet, so this call adds no slot and takes no gems.
        roster.PurchaseExtraSlot();
        Assert.Equal(["maren", "odd", "ilse"], game.OnTheBar());

        roster.EnableExtraSlotPurchases();
        // The paid slot costs 50 gems and goes to Pim, whose level 2 outranks Tavish, although
        // Tavish joined earlier. The free slot then takes Tavish.
        roster.PurchaseExtraSlot();
        roster.PurchaseSlotCallback(free: true);
        game.Restart();

        Assert.Equal(["maren", "odd", "ilse", "pim", "tavish"], game.OnTheBar());
        // One paid slot lifts the price to 150. The free one neither costs gems nor counts towards
        // the price.
        Assert.Equal((gems - 50, 150), (game.StockOf("gem"), game.Get<CharacterSystem>().NextSlotPrice));
    }

    [Fact]
    public void ASwapTakesTheTalentAndTheToolOffTheBarAndBringsNoEnergy()
    {
        using var game = Crew.Start();
        var roster = game.Get<CharacterSystem>();
        var odd = game.Recruit("odd", level: 2);
        game.Recruit("ilse");
        var tavish = game.Recruit("tavish", level: 2);
        // Two above the level's energy, so that the swap has to clear overflow as well as stored
        // energy.
        game.SetEnergyOf("tavish", tavish.Level.Energy + 2);
        var hammer = game.Get<SmithyItem>("claw_hammer");
        roster.Change(odd, hammer);

        roster.Swap(odd, tavish);

        // Tavish joins at the end of the bar instead of taking Odd's place, and Odd's hammer goes
        // back to stock.
        Assert.Equal(["maren", "ilse", "tavish"], game.OnTheBar());
        Assert.Equal((false, true), (odd.Talent!.Active, tavish.Talent!.Active));
        Assert.Equal((null, 1, 0), (odd.Item, hammer.Resource.Value, game.EnergyOf("tavish")));
    }

    [Fact]
    public void ARestartKeepsEverySurvivorAndBenchesThoseWhoLostTheirSlot()
    {
        using var game = Crew.Start();
        var slots = game.Get<ResourceCap>("character_slots_cap");
        // The cap counts slots beyond the first three, so 1 makes room for all four survivors.
        game.Get<ResourceSystem>().ChangeCap(slots, 1);
        foreach (var (id, position) in ((string, int)[])[("maren", 3), ("odd", 0), ("ilse", 2), ("tavish", 1)])
            game.Recruit(id, level: 3).cardPosition = position;
        // Level 3 puts on skin 1 by itself, so choosing 0 shows that the player's choice is kept.
        // Ilse, who chose nothing, must still have skin 1 afterwards.
        game.Get<CharacterSystem>().SelectSkin(game.Get<Character>("odd"), 0);
        game.Get<CharacterSystem>().Change(game.Get<Character>("odd"), game.Get<SmithyItem>("claw_hammer"));
        game.SetEnergyOf("odd", 77);
        // Back to three slots just before the restart. The bar is then filled by card position,
        // and Maren, at position 3, is the one left out: unlocked, but on the bench.
        slots.SetCap(0);

        game.Restart();

        var odd = game.Get<Character>("odd");
        Assert.Equal(["odd", "tavish", "ilse"], game.OnTheBar());
        Assert.Equal(CharacterState.Unlocked, game.Get<Character>("maren").State);
        Assert.Equal((3, 0, "claw_hammer", 77), (odd.CurrentLevel, odd.Skin, odd.Item?.Id, game.EnergyOf("odd")));
        Assert.Equal(1, game.Get<Character>("ilse").Skin);
    }

    [Fact]
    public void LoadingAnEarlierSaveLeavesNothingOfTheLaterGame()
    {
        using var game = Crew.Start();
        // Everything from here to the load happens after the save and has to be undone by it.
        game.Save();
        var odd = game.Recruit("odd", level: 6);
        // Kept now because the test needs the talent itself after the load, when Odd is back at
        // level 0.
        var talent = odd.Talent!;
        game.SetEnergyOf("odd", odd.Level.Energy);
        game.Get<CharacterSystem>().PurchaseSlotCallback(free: true);
        game.Get<EnergySystem>().UnlockTurbine();
        game.Get<AvatarSystem>().SetAvatar(game.Get<AvatarItem>("puffin_avatar"));

        // Loads into the running game without a restart, so the objects held from before must be
        // reset themselves; that is why odd and talent are read directly below.
        game.Await(game.Get<SaveLoadSystem>().LoadGame());

        Assert.Equal((0, 0, 0, false), (odd.CurrentLevel, odd.Skin, game.EnergyOf("odd"), talent.Active));
        Assert.False(game.Get<CharacterSystem>().HasExtraSlot);
        Assert.False(game.Get<EnergySystem>().CanUseTurbine);
        Assert.True(game.Get<AvatarSystem>().IsDefault);
    }

    [Fact]
    public void TheStatueIsFlaggedUntilThePlayerHasSeenAnAffordableUpgrade()
    {
        using var game = Crew.Start();
        var roster = game.Get<CharacterSystem>();
        game.Get<Location>("statue_site").Visibility = WorldVisibility.Complete;

        // One shard short of the cost gives no flag, and the next shard raises it.
        game.AddStock("maren_shard", game.Get<Character>("maren").Level.ShardCost - 1);
        Assert.Equal(0, roster.GetCurrentNotificationState());
        game.AddStock("maren_shard", 1);
        Assert.Equal(1, roster.GetCurrentNotificationState());
        roster.HasCheckedNotification = true;
        Assert.Equal(0, roster.GetCurrentNotificationState());

        // At the highest level there is nothing left to buy, so even 1000 shards raise no flag.
        game.Recruit("maren", roster.MaxLevel);
        game.AddStock("maren_shard", 1000);
        Assert.Equal(0, roster.GetCurrentNotificationState());
    }

    /// <summary>
    /// Stands in for the level-up presentation: it keeps the callback instead of calling it, so the
    /// test decides when the presentation ends.
    /// </summary>
    private sealed class HeldEffect : ILevelUpEffect
    {
        /// <summary>
        /// Set by the roster, to tell the effect that its end will be waited for.
        /// </summary>
        public bool WillAnimate { get; set; }
        public Action? Finish { get; private set; }

        public void Init(Action onFinish) => Finish = onFinish;
    }

    /// <summary>The help on swapping stands whole above the grid, however narrow the window and long the words.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, 375, 667)]
    [InlineData(SystemLanguage.German, 375, 667)]
    [InlineData(SystemLanguage.English, 1280, 720)]
    [InlineData(SystemLanguage.German, 1280, 720)]
    public void TheSwapHelpStandsWholeAboveTheGrid(SystemLanguage language, int width, int height)
    {
        using var game = TestGame.Start();
        game.App.Graphics.Letterbox = new(width, height);
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);
        player.OpenStatue();
        player.Wait(1);

        var help = player.Find("SwapHint").Get<Label>()!;
        var grid = player.Find("StatuePopupGridView").AsRect().WorldBounds;
        // The height the text needs is compared with the height it has, with half a unit allowed
        // for rounding.
        Assert.True(help.PreferredHeight <= help.Rect.Height + 0.5f, $"\"{help.Text}\" is cut off.");
        // Y grows upwards, so the lower edge of the help must not lie below the upper edge of the
        // grid.
        Assert.True(help.Rect.WorldBounds.Min.Y >= grid.Max.Y, $"\"{help.Text}\" runs under the grid.");
    }

    /// <summary>The roster and the sheet both show the current level and (shards, that level's shard cost).</summary>
    [Fact]
    public void ASurvivorsCellAndSheetAgreeBeforeAndAfterTheyJoin()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var pim = game.Get<Character>("pim");
        game.Get<ResourceSystem>().ChangeValue(pim.Shard, 5);
        player.OpenStatue();
        player.Click("StatuePopupGridView/pim");
        player.Wait(1);
        // Before joining, the level reads 0 and the bar counts towards the 40 shards shown for
        // that level.
        Assert.Equal(("0", "5/40"), CellOf(game, "pim"));
        Assert.Equal(("0", "5/40"), SheetOf(game));

        game.Get<CharacterSystem>().Unlock(pim);
        // Unlocking directly costs no shards: the 5 held and these 3 make 8, shown against the 5
        // needed at level 1. The popup stays open throughout, so both views have to refresh
        // themselves.
        game.Get<ResourceSystem>().ChangeValue(pim.Shard, 3);
        player.Wait(1);
        Assert.Equal(("1", "8/5"), CellOf(game, "pim"));
        Assert.Equal(("1", "8/5"), SheetOf(game));
    }

    /// <summary>
    /// The new level waits for the presentation's end, but the shards paid are gone at once, and the sheet says that the
    /// level is on its way.
    /// </summary>
    [Fact]
    public void APaidLevelTakesItsShardsOffTheSheetAtOnceAndSaysTheLevelIsComing()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        var maren = game.Get<Character>("maren");
        game.Get<ResourceSystem>().ChangeValue(maren.Shard, 7);
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("coin"), 2000);
        player.OpenStatue();
        player.Wait(0.5f);

        player.Click("Upgrade");
        player.Wait(0.2f);
        // Of the 7 shards 5 are paid, leaving 2. The cost still reads 5, as the sheet stays at
        // level 1 until the presentation is over.
        Assert.Equal(("1", "2/5", true), (SheetOf(game).Level, SheetOf(game).Shards, player.Reads("Level up!")));

        // Long enough for the presentation to end; only then do level 2 and its cost of 10 appear.
        player.Wait(5);
        Assert.Equal(("2", "2/10", false), (SheetOf(game).Level, SheetOf(game).Shards, player.Reads("Level up!")));
    }

    private static (string Level, string? Shards) CellOf(TestGame game, string id)
    {
        var cell = game.Find<StatuePopupGridView>().GridViews.First(each => each.Data?.Id == id);
        var level = cell.NumberIndicator;
        // A number whose parent is switched off counts as empty, so a level hidden from the player
        // fails the comparison even if its text is right.
        return (level.Object.Parent!.IsActive ? level.Text : "", ((StatueGridElement)cell).Bar.DisplayText?.Text);
    }

    private static (string Level, string? Shards) SheetOf(TestGame game)
    {
        // Looks the display up on each call, which needs the statue's popup to be open.
        var skills = game.Find<StatueDisplayView>().Object.GetInChildren<CharacterSkillDisplay>()!;
        return (skills.LevelText.Text, skills.ShardCost.DisplayText?.Text);
    }
}

using System.Text.RegularExpressions;

namespace Brindlecay.Tests.Buildings;

public sealed class ProductionPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly Player player;

    public ProductionPopupTests() => player = new(game);

    private FactorySystem Factory => game.Get<FactorySystem>();
    private FactoryItem Tar => game.Get<FactoryItem>("make_tar");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GemsBoughtForARushAreTakenOnlyIfItStillFinishesSomething(bool endsMeanwhile)
    {
        CostGainTransaction? request = null;
        game.Get<Navigation>()
            .OnRequestPopupWithData.AddListener((_, data, _) => request = data as CostGainTransaction);
        StartTar();
        game.SetStock(("gem", 0));
        player.Click("Rush");

        if (endsMeanwhile)
            player.Advance(TimeSpan.FromSeconds(Tar.Duration + 2));
        game.SetStock(("gem", 50));
        Assert.IsType<BuyGemsDialogData>(request?.TargetData).SuccessAction!();

        Assert.True(Factory.IsDone(Tar));
        Assert.Equal(endsMeanwhile ? 50 : 50 - request.Costs[0].Amount, game.Stock("gem"));
    }

    // Only the practice biscuit is held once it can no longer be cooked because its flour is gone; a dish held before
    // its recipe is known keeps the general words.
    [Theory]
    [InlineData(SystemLanguage.English, "ships_biscuit", "No flour left", "The practice used up the flour.")]
    [InlineData(SystemLanguage.German, "ships_biscuit", "Kein Mehl mehr", "Das Mehl ist beim Üben draufgegangen.")]
    [InlineData(SystemLanguage.English, "plum_duff", "Can't cook it now", "This one can't be made here now.")]
    public void ADishThatCannotBeCookedSaysWhy(SystemLanguage language, string dish, string button, string note)
    {
        game.Get<Localization>().SetLanguage(language);
        game.Raise("campfire");
        game.Teach("boiled_limpets");
        game.SetStock(($"{dish}_stock", 1));
        game.Open<TimedShopPopupView>("campfire_popup");
        player.Click(dish);
        player.Wait(0.2f);

        Assert.True(player.Reads(button), $"The button does not read '{button}'.");
        Assert.True(player.Reads(note), $"No note reads '{note}'.");
    }

    /// <summary>
    /// The bench says how many of a part the stash holds, on the picture of the product that makes it, and keeps count
    /// as parts come and go; a product that makes no part says nothing of stock.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "In stock: 3", "In stock: 4")]
    [InlineData(SystemLanguage.German, "Vorrätig: 3", "Vorrätig: 4")]
    public void TheBenchSaysHowManyOfAPartAreInStock(SystemLanguage language, string three, string four)
    {
        game.Get<Localization>().SetLanguage(language);
        game.Teach("make_rope", "make_scrimshaw");
        game.SetStock(("rope", 3));
        var stock = game.Open<TimedShopPopupView>("factory_popup")
            .Object.GetInChildren<FactoryDisplayView>(includeInactive: true)!
            .StockText;
        player.Click("make_rope");
        player.Wait(0.6f);
        Assert.True(player.Reads(three), string.Join(" | ", player.Texts));

        game.SetStock(("rope", 4));
        Assert.Equal((true, four), (stock.Object.IsActive, stock.Text));

        player.Click("make_scrimshaw");
        player.Wait(0.6f);
        Assert.False(stock.Object.IsActive);
    }

    // The rush button takes the place of the button that starts the work: the second click of a double click there
    // spends nothing, and a click once it has stood a moment rushes.
    [Fact]
    public void ADoubleClickThatStartsAnItemDoesNotRushIt()
    {
        game.Teach(Tar.Id);
        foreach (var cost in Tar.ResourceCosts)
            game.SetStock((cost.Resource.Id, cost.Amount));
        game.SetStock(("gem", 50));
        game.Open<TimedShopPopupView>("factory_popup");

        player.Click("MainButton");
        player.Click("Rush");
        Assert.Equal((true, 50), (Factory.IsWorking(Tar), game.Stock("gem")));

        player.Wait(0.5f);
        player.Click("Rush");
        Assert.True(Factory.IsDone(Tar));
        Assert.True(game.Stock("gem") < 50);
    }

    [Fact]
    public void TheLastSecondsAreRushedForNothing()
    {
        StartTar();
        game.SetStock(("gem", 0));
        player.Advance(TimeSpan.FromSeconds(Tar.Duration - 15));

        player.Click("(free)");

        Assert.True(Factory.IsDone(Tar));
    }

    // The factory ticks half a second out of step with the rope. The button follows the rope's own seconds, so in the
    // frame they fall to a free rush it says so, and a click then takes nothing.
    [Fact]
    public void ARushCostsWhatItsButtonReads()
    {
        var rope = game.Get<FactoryItem>("make_rope");
        game.Get<ResourceSystem>().ChangeCap(Factory.SlotResourceCap, 1);
        game.Teach(Tar.Id, rope.Id);
        Factory.StartWorking(Tar);
        game.Run(0.5f);
        Factory.StartWorking(rope);
        game.Open<TimedShopPopupView>("factory_popup");
        player.Click("Slot1");
        player.Wait(0.5f);
        game.SetStock(("gem", 10));

        game.RunUntil(() => Factory.TimeLeft(rope) <= 20);
        var reads = player
            .Find("Rush")
            .GetAllInChildren<Label>()
            .ConvertAll(label => RichText.Strip(label.Text).Trim());
        player.Click("Rush");

        Assert.Contains("(free)", reads);
        Assert.Equal((true, 10), (Factory.IsDone(rope), game.Stock("gem")));
    }

    /// <summary>Fire and bench alike take what an item costs at the press; the counter follows it a second later.</summary>
    [Theory]
    [InlineData("campfire_popup", "boiled_limpets")]
    [InlineData("factory_popup", "make_rope")]
    public void ThePressThatStartsAnItemTakesItsCosts(string popup, string id)
    {
        game.Raise(popup == "campfire_popup" ? "campfire" : "factory");
        game.Teach(id);
        var item = game.Get<ShopItemWithTime>(id);
        foreach (var cost in item.ResourceCosts)
            game.SetStock((cost.Resource.Id, cost.Amount + 2));
        var wood = Assert.Single(item.ResourceCosts, cost => cost.Resource.Id == "wood");
        var counter = player.Find<BarView>("wood_counter").DisplayText!;
        game.Open<TimedShopPopupView>(popup);
        player.Click(id);
        player.Wait(1.5f);

        player.Click("MainButton");
        Assert.All(item.ResourceCosts, cost => Assert.Equal(2, cost.Resource.Value));
        Assert.Equal($"{wood.Amount + 2}", counter.Text);
        player.Wait(1.5f);
        Assert.Equal("2", counter.Text);
        Assert.True(item.Duration > 1.5f);
    }

    // A tap on a waiting slot starts its item again at once, as the main button does, so both read what they take.
    [Fact]
    public void TheButtonsThatStartAnItemAgainReadWhatTheyTake()
    {
        StartTar();
        Factory.RushItem(Tar);
        Factory.Collect(Tar, null);
        game.Run(1);
        var price = ResourceCost.Price(Tar.ResourceCosts);
        Assert.True(Factory.IsWaiting(Tar));
        Assert.Contains(price, Texts("Slot0"));
        Assert.Contains(price, Texts("MainButton"));

        foreach (var cost in Tar.ResourceCosts)
            game.SetStock((cost.Resource.Id, cost.Amount));
        player.Click("Slot0");

        Assert.True(Factory.IsWorking(Tar));
        Assert.All(Tar.ResourceCosts, cost => Assert.Equal(0, cost.Resource.Value));

        List<string> Texts(string button) =>
            player.Find(button).GetAllInChildren<Label>().ConvertAll(label => label.Text);
    }

    [Fact]
    public void TheSlotForSaleMovesAlongAsTheBuildingGrowsAndGoesOnceBought()
    {
        game.Open<TimedShopPopupView>("factory_popup");
        Assert.Equal(["Empty", "200", "Level 2", "Level 3", "Level 4"], Subtitles());

        game.Get<ResourceSystem>().ChangeCap(Factory.SlotResourceCap, 1);
        Assert.Equal(["Empty", "Empty", "200", "Level 3", "Level 4"], Subtitles());

        Factory.IncreaseCap();
        Assert.Equal(["Empty", "Empty", "Empty", "Level 3", "Level 4"], Subtitles());

        IEnumerable<string> Subtitles() =>
            game
                .App.Scene.GetAllInChildren<BaseTimedItemView>()
                .Select(cell => RichText.Strip(cell.Object.GetInChildren<Label>()!.Text));
    }

    [Fact]
    public void TheTutorialIsToldHowLongToWaitUntilASlotHoldsTheItem()
    {
        game.Teach(Tar.Id);
        var popup = game.Open<TimedShopPopupView>("factory_popup");
        Assert.Equal((null, Tar.Duration), popup.GetTimedView(Tar.Name));
        Assert.Equal((null, 5), popup.GetTimedView("nothing"));

        Factory.StartWorking(Tar);

        Assert.Equal((player.Find("Slot0"), 0), popup.GetTimedView(Tar.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePopupTimerFinishesAnItemInGameTimeUnlessItIsStopped(bool isStopped)
    {
        StartTar();
        var timer = game
            .App.Scene.AddChild(new SceneObject("Timer"))
            .Add(new PopupTimerManager { m_Systems = [Factory] });
        timer.StartWaitingForFinish();
        if (isStopped)
            timer.StopBackgroundTiming();

        Time.Scale = Tar.Duration;
        game.Run(1.1f);

        Assert.Equal(isStopped, Factory.IsWorking(Tar));
    }

    [Fact]
    public void AnOpenPopupRewordsItsPanelAndSlotsWhenTheLanguageChanges()
    {
        StartTar();
        game.Get<Localization>().SetLanguage(SystemLanguage.German);
        var switched = Words();

        game.Get<PopupSystem>().CloseAllPopups();
        game.Run(1);
        game.Open<TimedShopPopupView>("factory_popup");

        Assert.Empty(switched.Except(Words()));

        // The countdowns go on meanwhile, so only words are compared.
        IEnumerable<string> Words() => player.Texts.Where(text => !Regex.IsMatch(text, @"\d+[hms]\b"));
    }

    // A free slot takes no second batch of the selected item, and a tap on it says why.
    [Theory]
    [InlineData(false, "Tar is already under way. Only one of each at a time.")]
    [InlineData(true, "Tar is ready. Collect it before making more.")]
    public void ATapOnAFreeSlotSaysWhyItTakesNoSecondBatch(bool isDone, string words)
    {
        game.Get<ResourceSystem>().ChangeCap(Factory.SlotResourceCap, 1);
        StartTar();
        if (isDone)
            player.Advance(TimeSpan.FromSeconds(Tar.Duration + 2));

        player.Click("Slot1");
        player.Wait(0.5f);

        Assert.True(player.Reads(words), string.Join(" | ", player.Texts));
        Assert.Equal(1, Factory.SetAll.List.Count(entry => entry.ItemData == Tar));
    }

    private void StartTar()
    {
        game.Teach(Tar.Id);
        Factory.StartWorking(Tar);
        game.Open<TimedShopPopupView>("factory_popup");
    }
}

/*
 * Checks how stock changes, how caps limit it, and how prices are paid, including the offers to
 * buy what is missing. A typical test sets the stock with Hold, asks for a price with Pay, and
 * answers the resulting offer with Accept or BuyGems. The constructor catches popup requests in
 * offers, while callbacks and events add words to outcomes, so the order of events can be
 * compared. Both lists start empty for each test, because xUnit builds the class anew.
 */
namespace Brindlecay.Tests;

public sealed class ResourceSystemTests : IDisposable
{
    /// <summary>
    /// Wood gets a cap of two levels, 100 and 250, so the amounts below don't depend on the shipped
    /// caps.
    /// </summary>
    private readonly TestGame game = TestGame.Start("- { resourceCap: wood_cap, caps: [100, 250] }");
    private readonly List<(string Popup, CostGainTransaction Request)> offers = [];
    private readonly List<string> outcomes = [];

    public ResourceSystemTests()
    {
        // The built-in prices, whatever the shipped balance makes of them.
        GlobalSettings.Instance.Load("{}");
        // Has to come after Load, so that the conversion takes up the settings just read.
        Resources.UpdateConversion();

        // The test answers the offers itself, in place of their dialogs.
        var requests = game.Get<Navigation>().OnRequestPopupWithData;
        // The game's own listeners go first, otherwise they would answer the same requests.
        requests.RemoveAllListeners();
        requests.AddListener((popup, data, _) => offers.Add((popup!.Id, (CostGainTransaction)data!)));
    }

    private ResourceSystem Resources => game.Get<ResourceSystem>();
    private Resource Wood => game.Get<Resource>("wood");
    private Resource Gem => game.Get<Resource>("gem");
    /// <summary>
    /// Filtered anew on each read. "thing" is the item name that the tests pass when paying and
    /// gaining, which keeps other transactions out.
    /// </summary>
    private List<LoggedEvent> Reports =>
        [
            .. ((LocalAnalytics)game.Services.Analytics).Events.Where(sent =>
                sent.Name == C.EconomyTransactionEventName && sent.Parameters.Contains(new("item_id", "thing"))
            ),
        ];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A loss is announced as what was really taken: 80 from 50 gives -50. A gain is announced in
    /// full even where the cap cuts it: 90 + 50 stops at 100 but announces 50. The coin row must
    /// stop at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData("wood", 50, -80, 0, -50)]
    [InlineData("wood", 90, 50, 100, 50)]
    [InlineData("coin", int.MaxValue - 5, 50, int.MaxValue, 50)]
    public void A_change_stops_at_zero_and_at_the_limit(string id, int held, int change, int result, int announced)
    {
        var resource = game.Get<Resource>(id);
        resource.Value = held;
        List<int> heard = [];
        Resources.ResourceSet.OnChange.AddListener((_, amount) => heard.Add(amount.Value));

        Resources.ChangeValue(resource, change);

        Assert.Equal(result, resource.Value);
        Assert.Equal([announced], heard);
    }

    [Fact]
    public void What_only_the_hoarder_had_room_for_goes_with_the_talent()
    {
        var hoarder = game.Get<Hoarder>();
        hoarder.SetData("50", "0");
        game.Get<TalentSystem>().Activate(hoarder, onLoad: false);
        Resources.ChangeValue(Wood, 500);
        // The talent lifts the cap from 100 to 150, and the gain of 500 is cut there.
        Assert.Equal(new Amount(150, 150), Wood.Amount);

        game.Get<TalentSystem>().Deactivate(hoarder);

        Assert.Equal(100, Wood.Value);
    }

    [Fact]
    public void Stock_and_cap_level_survive_a_restart()
    {
        // Seven steps up go past the last level, so the cap ends at 250. Without it the 180 wood
        // would not fit.
        Resources.ChangeCap(Wood.Cap, 7);
        Resources.SetValue(Wood, 180);

        game.Restart();

        Assert.Equal(new Amount(180, 250), Wood.Amount);
    }

    [Fact]
    public void An_affordable_price_is_paid_and_reported()
    {
        Hold(wood: 70, gems: 9);

        Pay([new(Wood, 60), new(Gem, 2)]);

        Assert.Equal((10, 7), (Wood.Value, Gem.Value));
        Assert.Equal(["success"], outcomes);
        var report = Assert.Single(Reports);
        Assert.Equal(("Sink", 60L, 2L), ((string)report["flow_type"], (long)report["wood"], (long)report["gems"]));
    }

    [Fact]
    public void A_price_above_the_cap_is_refused_whole()
    {
        Hold(wood: 100, gems: 9);
        Resources.ResourceSet.OnNotEnoughCap.AddListener(() => outcomes.Add("cap"));

        // The gems come first and could be paid, but must stay untouched. No purchase can help
        // against a cap of 100, so there is no offer and neither callback runs.
        Pay([new(Gem, 2), new(Wood, 101)]);

        Assert.Equal(["cap"], outcomes);
        Assert.Equal(9, Gem.Value);
        Assert.Empty(offers);
    }

    [Theory]
    [InlineData(false, 70)]
    [InlineData(true, 100)]
    public void Buying_the_missing_gems_completes_the_request(bool skipPay, int gemsLeft)
    {
        Hold(wood: 0, gems: 10);

        Pay([new(Gem, 30)], skipPay);
        // 10 of 30 gems are there, so 20 are missing. Buying 90 makes 100, of which the resumed
        // request takes 30, or nothing with skipPay.
        Assert.Equal(20, BuyGems(90));

        Assert.Equal(["fail", "success"], outcomes);
        Assert.Equal(gemsLeft, Gem.Value);
    }

    [Fact]
    public void Missing_wood_can_be_bought_for_gems()
    {
        Hold(wood: 50, gems: 300);

        Pay([new(Wood, 100)]);
        // The 50 missing wood cost 5 gems each, 250 in all, which leaves 50 of the 300.
        Accept();

        Assert.Equal((0, 50), (Wood.Value, Gem.Value));
        Assert.Equal(["success"], outcomes);
        var report = Assert.Single(Reports);
        Assert.Equal(
            ("Test_missing", 50L, 250L),
            ((string)report["context_of_offer"], (long)report["wood"], (long)report["gems"])
        );
    }

    [Fact]
    public void The_gems_for_missing_wood_come_on_top_of_the_gems_in_the_price()
    {
        Hold(wood: 50, gems: 260);

        Pay([new(Wood, 100), new(Gem, 30)]);
        Accept();
        // The wood costs 250 gems and the price itself 30, so 280 are needed and 20 are missing.
        // Nothing may be taken until they are bought; then 285 - 280 leaves 5.
        Assert.Equal((50, 260), (Wood.Value, Gem.Value));
        Assert.Equal(20, BuyGems(25));

        Assert.Equal((0, 5), (Wood.Value, Gem.Value));
        Assert.Equal(["success"], outcomes);
    }

    [Fact]
    public void Gems_are_never_taken_for_only_part_of_what_is_missing()
    {
        Hold(wood: 50, gems: 1000);
        Resources.ResourceSet.NotEnoughResources.AddListener(() => outcomes.Add("not enough"));

        Pay([new(Wood, 100), new(game.Get<Resource>("experience"), 99999)]);
        Pay([new(Wood, 100), new(game.Get<Resource>("rope"), 99)]);
        // The two prices lead to just one offer, the search dialog, and one "not enough" event.
        // Even paying the request that came with the dialog must leave wood and gems alone,
        // because gems would cover only the wood.
        var (popup, search) = Assert.Single(offers);
        CostChecker.PayResourceCosts(Resources, search);

        Assert.Equal("missing_search_dialog", popup);
        Assert.Equal(["not enough"], outcomes);
        Assert.Equal((50, 1000), (Wood.Value, Gem.Value));
    }

    [Fact]
    public void A_gain_reports_what_fitted_what_overflowed_and_each_part()
    {
        Hold(wood: 90, gems: 0);

        // Wood has room for 10 of the 50, so the other 40 are reported separately as overflow.
        CostChecker.GainResources(
            Resources,
            [new(Wood, 50), new(game.Get<Resource>("rope"), 2)],
            "thing",
            "reward",
            "Test"
        );

        Assert.Equal(
            [("reward", 10L), ("overflow", 40L)],
            Reports.Select(report => ((string)report["item_type"], (long)report["wood"]))
        );
        var last = ((LocalAnalytics)game.Services.Analytics).Events[^1];
        // A part is named by its text icon, as in the popups.
        Assert.Equal(
            ("part", "<sprite name=items/rope>", 2L),
            ((string)last["item_category"], (string)last["item_id"], (long)last["amount"])
        );
    }

    private void Hold(int wood, int gems) => (Wood.Value, Gem.Value) = (wood, gems);

    /// <summary>
    /// Success and failure only leave a word in outcomes. A request that ends in an offer may
    /// therefore add nothing until the offer is answered.
    /// </summary>
    private void Pay(List<ResourceCost> costs, bool skipPay = false) =>
        CostChecker.PayResourceCosts(
            Resources,
            costs,
            "thing",
            "purchase",
            "Test",
            () => outcomes.Add("success"),
            () => outcomes.Add("fail"),
            skipPay
        );

    /// <summary>
    /// Stands in for confirming the dialog: the request that came with the latest offer is itself
    /// paid.
    /// </summary>
    private void Accept()
    {
        Assert.Equal("missing_resources_dialog", offers[^1].Popup);
        CostChecker.PayResourceCosts(Resources, offers[^1].Request);
    }

    /// <returns>The gems that the offer said were missing.</returns>
    private int BuyGems(int gems)
    {
        Assert.Equal("buy_gems_dialog", offers[^1].Popup);
        var offer = Assert.IsType<BuyGemsDialogData>(offers[^1].Request.TargetData);
        // The gems must be there before SuccessAction runs, since it resumes the waiting payment.
        Resources.ChangeValue(Gem, gems);
        offer.SuccessAction!();
        return offer.Cost.Amount;
    }
}

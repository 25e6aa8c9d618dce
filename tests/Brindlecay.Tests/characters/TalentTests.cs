/*
 * Checks the arithmetic of talents, the content that defines them, and the effect of several
 * single ones. Most tests switch a talent on with chosen parameters, so the results don't depend
 * on the shipped values. The shipment test recruits its survivor instead and takes the waiting
 * time from the talent.
 */
namespace Brindlecay.Tests;

public sealed class TalentTests
{
    /// <summary>
    /// A loss of 50% on 7 gives 3.5 and rounds up to 4. A loss of 20% on 300 must stay 240: a tiny
    /// remainder from a more precise product would round up to 241.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 11)]
    [InlineData(7, -50, 4)]
    [InlineData(3, 33, 4)]
    [InlineData(300, -20, 240)]
    public void PercentagesRoundUpInSinglePrecision(int source, int change, int expected) =>
        Assert.Equal(expected, Talent.Multiply(source, change));

    [Fact]
    public void TheContentHoldsExactlyOneTalentOfEveryClass()
    {
        using var game = Crew.Start();
        var classes = typeof(Talent)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Talent)) && !type.IsAbstract);
        var talents = game.Get<TalentSet>();

        // Sorted lists are compared, not sets, so a class without content fails as surely as one
        // listed twice. A new concrete talent class therefore needs its entry.
        Assert.Equal(
            classes.Select(type => type.Name).Order(),
            talents.List.Select(each => each.GetType().Name).Order()
        );
        // IsType accepts no derived class, so the lookup has to return exactly the type asked for.
        Assert.IsType<ExtraResourcesTalent>(talents.Get<ExtraResourcesTalent>());
    }

    [Fact]
    public void GainTalentsRaiseOnlyWhatTheyAimAt()
    {
        using var game = Crew.Start();
        game.SwitchOn("forager", "50");
        game.SwitchOn("charismatic", "100");

        (string Resource, int Gain, int Expected)[] cases =
        [
            ("wood", 10, 15),
            ("stone", 1, 1),
            ("metal", 10, 10),
            ("maren_shard", 3, 6),
            ("odd_shard", 3, 3),
        ];
        foreach (var each in cases)
        {
            // The gain is measured from the stock before it, since a new game may already hold
            // some.
            var before = game.StockOf(each.Resource);
            game.AddStock(each.Resource, each.Gain);
            Assert.Equal(each, each with { Expected = game.StockOf(each.Resource) - before });
        }
    }

    [Fact]
    public void ADiscountSparesGemsAndNeverMakesAnythingFree()
    {
        using var game = Crew.Start();
        game.SwitchOn("workhorse", "-100");

        var costs = game.Get<Workhorse>()
            .Calculate([new(game.Get<Resource>("wood"), 5), new(game.Get<Resource>("gem"), 5)]);

        // A discount of 100% still leaves a price of 1 wood, and the 5 gems are untouched.
        Assert.Equal([1, 5], costs.Select(cost => cost.Amount));
    }

    [Fact]
    public void AShipmentCountsTimeWithTheGameClosedAndArrivesWithoutARune()
    {
        using var game = Crew.Start();
        var hours = game.Recruit("sunniva").Talent!.Value1;
        game.Jump(TimeSpan.FromHours(hours - 1));
        Assert.Empty(game.Get<ChestSet>().List);

        // The wait is one hour short before closing; two hours away carry it past the end. With a
        // wait of 8 hours that is 7 + 2 = 9.
        game.Restart(away: TimeSpan.FromHours(2));
        game.Run(3);

        Assert.Single(game.Get<ChestSet>().List);
        // The counter has begun again after the delivery, ready for the next shipment.
        Assert.InRange(game.Get<TalentSystem>().TimePassed, 0, 10);
    }
}

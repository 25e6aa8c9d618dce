/*
 * Tests how a chest is rolled, kept and opened. Generate and Peek turn a definition into a Chest
 * with settled lines, Claim puts it in the ChestSet, and Open removes it and pays the lines into
 * the stock. The tests check the odds and bounds of rolling, the following of picks, survival
 * across restarts, and what is reported when a listener throws midway. Most compare chests through
 * LinesOf, which reduces them to ids and amounts.
 */
namespace Brindlecay.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Each line of odd_chest tries one rule. outer_pick leads through inner_pick to stone, as wood
    /// weighs 0 there, and its 4 join the plain 3 to make 7. stranger_pick gives a shard that stays
    /// hidden until it is owned, chest_pick leads to a chest and adds no line, and wood is 10
    /// percent of the cap.
    /// </summary>
    private const string Fixtures = """
        - { pick: inner_pick, weights: { wood: 0, stone: 5 } }
        - { pick: outer_pick, weights: { inner_pick: 1 } }
        - { pick: stranger_pick, weights: { sunniva_shard: 1 } }
        - { pick: chest_pick, weights: { wooden_chest: 1 } }
        - chestDefinition: odd_chest
          type: wooden_chest_type
          chestItems:
            - [outer_pick, 4, 4]
            - [stone, 3, 3]
            - [stranger_pick, 2, 2]
            - [chest_pick, 1, 1]
            - [wood, 10, 10, ValueAsPercentOfCap]
        """;

    [Fact]
    public void TheOddsOfAShippedChestMatchItsWeightsAndRanges()
    {
        const int Rolls = 20_000;
        using var game = Crew.Start();
        var definition = game.Get<ChestDefinition>("wooden_chest");
        var chests = game.Get<ChestSystem>();
        // Lines of the 20,000 chests are grouped by asset, so a group's size divided by Rolls is
        // the share of chests with that line.
        var lines = Enumerable
            .Range(0, Rolls)
            .SelectMany(_ => chests.Generate(definition).Content)
            .ToLookup(line => line.Asset);

        var materials = game.Get<Pick>("any_material").Items;
        // The expected share is the weight over the sum of weights. At 20,000 rolls the standard
        // error is at most 0.0035, so a tolerance of 0.015 is over four times that and chance
        // rarely breaks the test.
        foreach (var (material, weight) in materials)
            Assert.Equal(
                (double)weight / materials.Sum(each => each.Occurance),
                (double)lines[material].Count() / Rolls,
                0.015
            );

        var coins = definition.ChestItems[0];
        // Both ends of the coin range must turn up, which shows that the upper bound is included.
        Assert.Equal(
            (coins.Min, coins.Max),
            (lines[coins.Asset].Min(line => line.Min), lines[coins.Asset].Max(line => line.Max))
        );
    }

    [Fact]
    public void RollingFollowsNestedPicksMergesLinesAndHidesSurvivorsNotYetMet()
    {
        using var game = Crew.Start(Fixtures);
        var tenthOfCap = game.Get<Resource>("wood").Amount.Cap / 10;
        Assert.Equal([("stone", 7), ("wood", tenthOfCap)], Roll());

        // One shard in stock counts as having met the survivor, and the line hidden before now
        // appears with its 2.
        game.AddStock("sunniva_shard", 1);
        Assert.Equal([("stone", 7), ("sunniva_shard", 2), ("wood", tenthOfCap)], Roll());

        (string, int)[] Roll() => LinesOf(game.Get<ChestSystem>().Generate(game.Get<ChestDefinition>("odd_chest")));
    }

    [Fact]
    public void AClaimedChestOpensToWhatWasRolledEvenAfterItsDefinitionIsGone()
    {
        using var game = Crew.Start();
        var gold = game.Get<ChestDefinition>("gold_chest");
        // Built here and never registered with the game's assets, so after a restart its id leads
        // to no definition.
        var retired = new ChestDefinition
        {
            Id = "retired_chest",
            Type = gold.Type,
            ChestItems = gold.ChestItems,
        };
        game.Get<ChestSystem>().Claim(game.Get<ChestSystem>().Peek(retired), null);
        var rolled = LinesOf(game.Get<ChestSet>().List[0]);
        // Worked out before the restarts and the opening, from the stock at that moment plus each
        // rolled amount.
        var expected = rolled.Select(line => game.StockOf(line.Id) + line.Amount).ToList();

        // The second restart shows that a chest loaded without its definition can itself be saved
        // and loaded again.
        game.Restart();
        game.Restart();
        var chest = Assert.Single(game.Get<ChestSet>().List);
        var gains = game.Get<ChestSystem>().Open(chest, source: null);

        Assert.Equal("gold_chest_type", chest.Definition.Type?.Id);
        Assert.Equal(rolled, gains.Select(gain => (gain.Resource.Id, gain.Amount)));
        Assert.Equal(expected, rolled.Select(line => game.StockOf(line.Id)));
        Assert.Empty(game.Get<ChestSet>().List);
    }

    /// <summary>A line may reach the largest amount a resource holds; its roll stays within both bounds.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void ALineRollsWithinItsBoundsUpToTheLargestAmount(int min, int max)
    {
        using var game = Crew.Start();
        var chests = game.Get<ChestSystem>();
        // The bounds reach int.MaxValue, where the usual exclusive upper limit of max + 1 would
        // overflow.
        var line = new ChestItem(game.Get<Resource>("gem"), min, max);

        var rolls = Enumerable.Range(0, 200).Select(_ => chests.Open(line)!.Amount).ToHashSet();

        Assert.All(rolls, roll => Assert.InRange(roll, min, max));
        // Each value in the range must occur: 4, 1 and 3 different ones for the three cases. With
        // at most four values, 200 rolls practically never miss one.
        Assert.Equal(max - min + 1, rolls.Count);
    }

    /// <summary>
    /// In the first case the chest's removal throws before anything is paid: nothing is reported
    /// and the chest stays. In the second the stock change throws on the first gain: stone is
    /// already in stock, so it is reported, and the chest is gone so that it can't pay twice.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0], 1)]
    [InlineData(true, new[] { "stone" }, 0)]
    public void AnErrorReportsOnlyWhatWasGrantedAndKeepsAChestThatGaveNothing(
        bool afterFirstGain,
        string[] granted,
        int chestsLeft
    )
    {
        using var game = Crew.Start(Fixtures);
        game.ExpectsCrashReports = true;
        var chests = game.Get<ChestSystem>();
        chests.Claim(chests.Peek(game.Get<ChestDefinition>("odd_chest")), null);
        if (afterFirstGain)
            game.Get<ResourceSet>().OnChange.AddListener((_, _) => throw new InvalidOperationException("Broken"));
        else
            chests.ChestSet.OnRemoved.AddListener(_ => throw new InvalidOperationException("Broken"));

        var gains = chests.Open(chests.ChestSet.List[0], source: null);

        Assert.Equal(granted, gains.Select(gain => gain.Resource.Id));
        Assert.Equal(chestsLeft, chests.ChestSet.List.Count);
        // Open catches the exception and still returns its gains; the error shows up as one crash
        // report.
        Assert.Single(game.CrashReports);
    }

    [Fact]
    public void ACycleOfPicksIsRefusedAtLoad()
    {
        // hen leads to egg and egg back to hen, so following them would never end. The check runs
        // during start, before any chest is rolled.
        var error = Assert.ThrowsAny<Exception>(() =>
            Crew.Start("- { pick: hen, weights: { egg: 1 } }\n- { pick: egg, weights: { hen: 1 } }")
        );

        Assert.Contains("the pick 'hen' leads back to itself", error.ToString());
    }

    /// <summary>
    /// Min serves as the amount, since a rolled line is settled; the opening test confirms that
    /// this is what gets paid.
    /// </summary>
    private static (string Id, int Amount)[] LinesOf(Chest chest) =>
        [.. chest.Content.Select(line => (line.Asset!.Id, line.Min))];
}

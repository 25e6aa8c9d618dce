/*
 * Feeds the game shipped content entries with one value changed and checks that loading refuses
 * each with an exact message at the right line, or accepts a value just inside the limit. Entry
 * cuts the entry out of its file, a test swaps the value, and TestGame.Start reads the result as a
 * fixture. Because the entries come from the real files, the written values in the test data have
 * to match the content: a change to one there calls for the same change here.
 */
namespace Brindlecay.Tests.Buildings;

public sealed class CampContentTests
{
    // A value of the wrong shape is refused as it is read, and a building's levels are checked once all is read,
    // so each slip is tried on its own.
    [Theory]
    [InlineData(
        "camp/buildings.yaml",
        "- building: headquarters",
        "cardGuid: headquarters_build/level_2",
        "cardGuid: headquarters_build/level_22",
        "unknown card 'headquarters_build/level_22' (did you mean 'headquarters_build/level_2'?)"
    )]
    [InlineData(
        "camp/buildings.yaml",
        "- building: headquarters",
        "talentParameters: [[2], [0]]",
        "talentParameters: [[2]]",
        "level 2 gives parameters for 1 of its 2 talents: write one list for each, like [[0], [0]]"
    )]
    [InlineData(
        "camp/buildings.yaml",
        "- building: headquarters",
        "buildDeck: headquarters_build",
        "buildDeck: ~",
        "'buildDeck' is written without a value: write its value after buildDeck:"
    )]
    [InlineData(
        "camp/places.yaml",
        "- location: headquarters_site",
        "position: [-10, 100]",
        "position: 125",
        "expected two numbers here, x and y, like [0, 90]"
    )]
    [InlineData(
        "camp/places.yaml",
        "- location: headquarters_site",
        "bounds: [[-43, -49], [42, -49], [64, 0], [42, 49], [-43, 49], [-64, 0]]",
        "bounds: [[-43, -49], [42, -49]]",
        "bounds needs at least three corners to enclose anything, not 2, like [[-30, -25], [30, -25], [0, 25]]"
    )]
    public void A_slip_in_a_building_or_a_place_is_refused_at_the_line_that_holds_it(
        string file,
        string entry,
        string written,
        string slip,
        string message
    )
    {
        var fixture = Entry(file, entry).Replace(written, slip, StringComparison.Ordinal);
        var line = Array.FindIndex(fixture.Split('\n'), each => each.Contains(slip, StringComparison.Ordinal)) + 1;

        // The game is disposed inside the step, so one that starts against expectation is still
        // closed before the test fails.
        var error = Assert.Throws<ContentException>(() => TestGame.Start(fixture).Dispose());

        // Exactly one error is allowed: a slip must not set off further complaints elsewhere.
        Assert.Equal($"fixture:{line}: {message}", Assert.Single(error.Errors).ToString());
    }

    // Highest energy cap: 97, Pim's last level. Ilse's last level takes 40 percent off exploring.
    [Theory]
    [InlineData(
        "quests/new_game.yaml",
        "- deck: gather_driftwood",
        "Energy: 2",
        "Energy: 200",
        "this work takes 200 energy, but no survivor's energy cap goes above 97: at most 97"
    )]
    [InlineData(
        "chapter/chance.yaml",
        "- deck: stray_bottle",
        "Energy: 4",
        "Energy: 164",
        "this work takes 164 energy, still 98 with every discount, but no survivor's energy cap goes above 97: at most 163"
    )]
    [InlineData(
        "camp/products.yaml",
        "- factoryItem: make_rope",
        "costs: { wood: 8 }",
        "costs: { wood: 8, rope: 1 }",
        "'make_rope' makes rope from rope itself: take rope out of its costs"
    )]
    [InlineData(
        "camp/dishes.yaml",
        "- campfireItem: ships_biscuit",
        "costs: { wood: 1 }",
        "costs: { ships_biscuit_stock: 1 }",
        "'ships_biscuit' makes ships_biscuit_stock from ships_biscuit_stock itself: take ships_biscuit_stock out of its costs"
    )]
    [InlineData(
        "camp/tools.yaml",
        "- smithyItem: claw_hammer",
        "costItem: driftwood_mallet",
        "costItem: claw_hammer",
        "'claw_hammer' is forged from itself: name a lesser tool as its 'costItem', or none"
    )]
    public void A_number_that_no_play_could_meet_is_refused_at_its_line(
        string file,
        string entry,
        string written,
        string slip,
        string message
    ) => A_slip_in_a_building_or_a_place_is_refused_at_the_line_that_holds_it(file, entry, written, slip, message);

    /// <summary>
    /// These are the highest costs allowed, each one a partner to a refusal above. Without a
    /// discount the limit is the cap itself, 97. With 40 percent off, 163 comes to 97.8, which
    /// counts as 97 and fits, while 164 comes to 98.4, counts as 98 and is refused.
    /// </summary>
    [Theory]
    [InlineData("quests/new_game.yaml", "- deck: gather_driftwood", "Energy: 2", "Energy: 97")]
    [InlineData("chapter/chance.yaml", "- deck: stray_bottle", "Energy: 4", "Energy: 163")]
    public void Work_that_the_strongest_survivor_can_start_is_kept(
        string file,
        string entry,
        string written,
        string cost
    )
    {
        // Starting is the whole check, since refused content throws a ContentException here.
        using var game = TestGame.Start(Entry(file, entry).Replace(written, cost, StringComparison.Ordinal));
    }

    /// <summary>
    /// Shipped canvas is made from rope, so making rope from canvas closes a circle of two recipes,
    /// and both are reported, each with its own way out. The first message names a line of the
    /// shipped file, so adding or removing lines above make_canvas's costs changes the expected 37;
    /// the 8 counts within the cut entry.
    /// </summary>
    [Fact]
    public void A_round_of_recipes_is_refused_at_each_cost_that_closes_it()
    {
        var fixture = Entry("camp/products.yaml", "- factoryItem: make_rope").Replace("{ wood: 8 }", "{ canvas: 1 }");

        var error = Assert.Throws<ContentException>(() => TestGame.Start(fixture).Dispose());

        Assert.Equal(
            [
                "content/camp/products.yaml:37: 'make_canvas' makes canvas from rope, rope from canvas in 'make_rope': "
                    + "nothing can be made from itself, so take rope out of these costs or canvas out of those of 'make_rope'",
                "fixture:8: 'make_rope' makes rope from canvas, canvas from rope in 'make_canvas': "
                    + "nothing can be made from itself, so take canvas out of these costs or rope out of those of 'make_canvas'",
            ],
            error.Errors.Select(each => each.ToString()).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>One entry of a shipped content file, as its author wrote it.</summary>
    private static string Entry(string file, string start)
    {
        // Line endings are made uniform first, because the entry ends at the next blank line, or
        // at the end of the file if there is none. A start that isn't found gives -1, and the
        // second search then throws.
        var text = File.ReadAllText(Path.Combine(TestGame.ContentFolder, file)).ReplaceLineEndings("\n");
        var from = text.IndexOf(start, StringComparison.Ordinal);
        var to = text.IndexOf("\n\n", from, StringComparison.Ordinal);
        return text[from..(to < 0 ? text.Length : to)];
    }
}

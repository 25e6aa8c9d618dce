/*
 * Loads YAML whose values are well formed but could not be played with, and checks that each is
 * refused at the line that holds it. The first two theories expect a ContentException from
 * TestGame.Start and compare its errors. The last is the counterpart for places on a map: it
 * starts a game with a place just inside the limits, flies the camera there and looks where the
 * place ends up on the screen. The place limits in the refused rows and in the accepted ones
 * belong together, so a change to the camera or the map's outline touches both.
 */
namespace Brindlecay.Tests;

/// <summary>Values that load without a fault of form but would leave a game stuck, or a purchase worth nothing.</summary>
public sealed class UnplayableValueTests
{
    /// <summary>The opening's sail, moved out of the camp's outline, which ends 420 below its middle.</summary>
    private const string Sail =
        "- location: fallen_sail\n  map: camp_map\n  title: Sail\n  interaction: work_site\n  position: ";

    /// <summary>
    /// Shared end of the two place messages that are given in full. The outline ends 420 below the
    /// middle, so 199 more allows places down to -619: -965 is 545 past the edge and refused, while
    /// -610, at 190, is accepted by the last test. To the north the edge is at 420 too, and 259
    /// more gives 679, which lies between the accepted 670 and the refused 690.
    /// </summary>
    private const string Reach =
        "; put it within those bounds, or at most 169 across, 199 down or 259 up from their edge";

    /// <summary>
    /// The number in each row is the line within that row's own YAML, counted from 1, on which the
    /// faulty field stands. A row that gives only the start of a message leaves the rest unchecked.
    /// Some rows are at fault only as a whole: a weight of 0 is allowed beside a higher one, but a
    /// pick with nothing above 0 could never choose.
    /// </summary>
    [Theory]
    [InlineData(
        Sail + "[125, -965]",
        5,
        "the place at [125, -965] lies outside its map 'camp_map', where the camera cannot show it: a flight ends at "
            + "zoom 1 with the camera's middle kept within the bounds of the maps of 'camp', and from their nearest "
            + "edge the place lies 545 down, under the crew's bar"
            + Reach
    )]
    [InlineData(Sail + "[125, -1015]", 5, "the place at [125, -1015] lies outside its map 'camp_map'")]
    [InlineData(Sail + "[125, -2000]", 5, "the place at [125, -2000] lies outside its map 'camp_map'")]
    [InlineData(
        Sail + "[525, -365]",
        5,
        "the place at [525, -365] lies outside its map 'camp_map', where the camera cannot show it: a flight ends at "
            + "zoom 1 with the camera's middle kept within the bounds of the maps of 'camp', and from their nearest "
            + "edge the place lies 209 across, off the side of the screen"
            + Reach
    )]
    [InlineData(Sail + "[0, 690]", 5, "the place at [0, 690] lies outside its map 'camp_map'")]
    [InlineData(
        "- location: test_rock\n  map: camp_map\n  title: Rock\n  bounds: [[0, 0], [10, 0], [20, 0]]",
        4,
        "the corners of bounds lie on one line, so they enclose nothing"
    )]
    [InlineData(
        "- fightDefinition: test_crab\n  title: Crab\n  fight: { health: 30, minTickSpeed: 0, maxTickSpeed: 0 }",
        3,
        "'minTickSpeed' must be more than 0, not 0"
    )]
    [InlineData(
        "- fightDefinition: test_crab\n  title: Crab\n  fight: { health: 30, minTickSpeed: 1, maxTickSpeed: 2, rageCap: 80.5 }",
        3,
        "'rageCap' must be a whole number, not 80.5"
    )]
    [InlineData(
        "- chestDefinition: test_chest\n  type: wooden_chest_type\n  chestItems: [[coin, 0, 0]]",
        3,
        "the chest 'test_chest' holds nothing"
    )]
    [InlineData("- pick: test_pick\n  weights: { wood: 0, stone: 0 }", 2, "the pick 'test_pick' has no weight above 0")]
    [InlineData("- pick: test_pick\n  weights: { wood: -2, stone: 1 }", 2, "the weight of 'wood' must be 0 or more")]
    [InlineData("- world: test_world\n  initialZoom: 0", 2, "'initialZoom' must be more than 0, not 0")]
    [InlineData("- cameraSettings: camera_settings\n  minZoom: -1", 2, "'minZoom' must be more than 0, not -1")]
    [InlineData(
        "- iapItem: gems_handful\n  sku: gems.handful\n  value: 0",
        3,
        "a pack of gems must grant 1 gem or more, not 0"
    )]
    [InlineData(
        "- chestShopItem: test_offer\n  shopSection: Shards\n  costs: { gem: 0 }\n  chestDefinition: crew_satchel",
        3,
        "a shop chest must cost 1 gem or more, not 0"
    )]
    [InlineData(
        "- chestShopItem: test_offer\n  shopSection: Shards\n  fillRes: true\n  fillResPercent: 0",
        4,
        "'fillResPercent' must be from 1 to 100, the share of each cap to fill up to, not 0"
    )]
    [InlineData(
        "- dailyIAPItem: test_daily\n  sku: daily.offer\n  payload: wood\n  amount: 0",
        4,
        "'amount' must be 1 or more, not 0"
    )]
    [InlineData(
        "- dailyRewardItem: reward_day_1\n  order: 0\n  chestDefinitions: []",
        3,
        "a day of the reward calendar needs its chest"
    )]
    [InlineData(
        "- valuePackData: castaway_pack_data\n  view: ValuePackViewDefault\n  payouts: []",
        3,
        "the value pack 'castaway_pack_data' holds nothing"
    )]
    [InlineData(
        "- valuePackData: castaway_pack_data\n  view: ValuePackViewDefault\n  payouts:\n    - { data: gem, amount: 0 }",
        4,
        "'amount' must be 1 or more, not 0"
    )]
    [InlineData(
        "- rewardSettings: reward_settings\n  xpPerLevel: [0, 15, -40]\n  levelFactors: []\n  coinFactors: [1]",
        2,
        "each entry of 'xpPerLevel' must be 0 or more, not -40"
    )]
    [InlineData(
        "- rewardSettings: reward_settings\n  xpPerLevel: [0, 15]\n  levelFactors: []\n  coinFactors: [1]",
        3,
        "'levelFactors' needs at least one entry"
    )]
    [InlineData("- resourceCap: wood_cap\n  caps: [200, -500]", 2, "a cap must be 0 or more, not -500")]
    public void A_value_that_would_leave_play_stuck_or_a_purchase_worthless_is_refused_at_its_line(
        string yaml,
        int line,
        string message
    )
    {
        // Starting the game is what loads and checks the content. Dispose runs only if nothing was
        // refused, in which case Throws fails the test.
        var errors = Assert.Throws<ContentException>(() => TestGame.Start(yaml).Dispose()).Errors;

        // Looks for the error among all that were thrown, because a row can break more than one
        // rule: the one with -40 also leaves levelFactors empty.
        Assert.Contains(errors, error =>
            error.ToString().StartsWith($"fixture:{line}: {message}", StringComparison.Ordinal)
        );
    }

    /// <summary>A value that cannot be read is refused once, not again for what its field is left holding.</summary>
    [Theory]
    [InlineData("health: 0x28, minTickSpeed: 1, maxTickSpeed: 2", "expected a whole number, not '0x28'")]
    [InlineData("health: ~, minTickSpeed: 1, maxTickSpeed: 2", "expected a whole number, not '~'")]
    [InlineData("health: 30, minTickSpeed: 0.65,\n    maxTickSpeed: .inf }", "expected a number, not '.inf'", 4)]
    [InlineData(
        "health: 30, minTickSpeed: 1e39, maxTickSpeed: 2",
        "'1e39' is not a number this field can hold: write one between -3.4E+38 and 3.4E+38"
    )]
    public void A_value_that_cannot_be_read_is_refused_once(string fight, string message, int line = 3)
    {
        var yaml = $"- fightDefinition: test_crab\n  title: Crab\n  fight: {{ {fight.TrimEnd('}', ' ')} }}";

        var errors = Assert.Throws<ContentException>(() => TestGame.Start(yaml).Dispose()).Errors;

        // Here the whole message must match and be the only one. With health given as 0x28, a
        // second complaint about the health left in the field would fail the test.
        Assert.Equal($"fixture:{line}: {message}", Assert.Single(errors).ToString());
    }

    /// <summary>
    /// A place beside its map, just within what a flight shows, loads, and the flight leaves it on the open map: the
    /// check refuses no more than the camera hides.
    /// </summary>
    [Theory]
    [InlineData(125, -610)] // 190 below the shore
    [InlineData(515, 0)] // 165 beyond the east side
    [InlineData(0, 670)] // 250 above the north side
    public void A_place_beside_its_map_that_a_flight_still_shows_loads_and_is_shown_there(int x, int y)
    {
        // The constant stops after "position: ", so the coordinates complete its last line.
        // Loading without an exception is already half of the test.
        using var game = TestGame.Start($"{Sail}[{x}, {y}]");
        var sail = game.Get<Location>("fallen_sail");
        game.TravelTo("camp");
        // The place has to be shown before the flight, since its view is looked up afterwards to
        // find where it landed.
        game.ShowPlaces(sail.Id);

        game.FlyTo(sail);

        // Taken after the flight, because the same world position falls elsewhere on the screen
        // once the camera has moved.
        var onScreen = Camera.Main.WorldToScreen(game.Get<LocationViewSet>().Find(sail)!.Object.Position);
        // Only the place's own point is tested, not the full extent of its picture.
        Assert.True(GameScreen.OpenMap.Contains(onScreen), $"the sail is off the open map, at {onScreen}");
    }
}

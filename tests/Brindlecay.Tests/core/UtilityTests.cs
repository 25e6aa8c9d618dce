/*
 * Covers small helpers that other code builds on: the tree, the stored form of times,
 * tab-separated tables and the balance values that arrive as JSON. The tests do not depend on each
 * other. Most need no game, and only the balance test starts one.
 */
namespace Brindlecay.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_tree_shares_nodes_survives_loops_and_lists_what_it_reaches()
    {
        // Node 1 names itself, and that id is dropped from its list. It also leads back to 0,
        // which must not send the walk round for ever. Listing goes from 0 to 2 and then 1,
        // children in their given order, and leaves out 3, which nothing names. The unknown id 9
        // stays in the list and gets a node without a value.
        var tree = new Tree<Node>([new(0, 2, 1), new(1, 1, 0, -1, 9), new(2, 1), new(3, 0)]);

        Assert.Same(tree.Get(1), tree.Get(2)!.Children[0]);
        Assert.Null(tree.Get(9)!.Value);
        Assert.Equal(
            ["0:2,1", "2:1", "1:0,-1,9"],
            tree.List.Select(node => $"{node.NodeId}:{string.Join(',', node.ChildrenIds!)}")
        );
    }

    [Fact]
    public void A_node_with_no_child_list_is_a_leaf()
    {
        var tree = new Tree<Node>([new(0, 1), new(1) { ChildrenIds = null }]);

        // The missing list is replaced by an empty one, as the second entry expected below shows,
        // so code that walks the tree meets no null there.
        Assert.Empty(tree.Get(1)!.Children);
        Assert.Equal(
            [
                [1],
                [],
            ],
            tree.List.Select(node => node.ChildrenIds)
        );
    }

    [Fact]
    public void Times_are_stored_to_the_tick_in_one_form_only()
    {
        // A tick is a ten-millionth of a second, so 1234567 of them fill all seven decimals, and a
        // shorter form would lose some.
        var time = new DateTime(2024, 3, 5, 14, 7, 9).AddTicks(1234567);

        Assert.Equal("2024/03/05 14:07:09.1234567", TimeUtility.ToString(time));
        Assert.Equal(time, TimeUtility.ToDateTime("2024/03/05 14:07:09.1234567"));
        // Text in another form gives MinValue and does not throw, so callers must treat that value
        // as "no time".
        Assert.All([null, "", "2024-03-05 14:07:09"], (string? text) =>
            Assert.Equal(DateTime.MinValue, TimeUtility.ToDateTime(text))
        );
    }

    [Fact]
    public void A_table_takes_any_line_ending_and_widens_to_its_longest_row()
    {
        // Both kinds of line ending are read, and \r\n is written throughout. The first row has
        // one cell and the longest two, so an empty cell is put in before "x" to place it in the
        // third column.
        var table = TSVUtil.Parse("a\r\nb\tc\nd");
        table.AddColumn(["x", "y"]);

        Assert.Equal("a\t\tx\r\nb\tc\ty\r\nd\ty", TSVUtil.Stringify(table));
        // Row 0 is the header, so row 1 is the line that starts with "b".
        Assert.Equal("y", table.GetFromHeader(1, "x"));
        Assert.Equal("say \"hi\"", TSVUtil.StringUnwrap(TSVUtil.StringWrap("say \"hi\"")));
    }

    /// <summary>
    /// A tick of 4 seconds and a food price of 150 are the values that stand when the text sets
    /// none. Names are case-sensitive, so maxFoodPrice changes nothing. Broken JSON leaves isLoaded
    /// false, while an empty text or "null" counts as loaded.
    /// </summary>
    [Theory]
    [InlineData("{\"SecondsPerTick\": 9, \"DurationToGems\": {\"Scale\": 3}}", 9, true)]
    [InlineData("{\"SecondsPerTick\": 9, \"maxFoodPrice\": 1}", 9, true)]
    [InlineData("{\"SecondsPerTick\": 9, \"DurationToGems\": {\"Scal\": 3}}", 9, true)]
    [InlineData("{\"SecondsPerTick\": 9, \"FromANewerServer\": [1, 2]}", 9, true)]
    [InlineData("{\"SecondsPerTick\": 0, \"MaxFoodPrice\": 150}", 4, true)]
    [InlineData("{\"SecondsPerTick\": 9,", 4, false)]
    [InlineData("", 4, true)]
    [InlineData("null", 4, true)]
    public void A_remote_balance_text_keeps_the_values_it_knows_and_passes_over_unknown_keys_and_values_out_of_range(
        string json,
        int secondsPerTick,
        bool isLoaded
    )
    {
        using var game = TestGame.Start(); // where a refused text is logged
        var global = new GlobalSettings();

        global.Load(json);

        Assert.Equal(
            (secondsPerTick, 150, isLoaded),
            (global.Settings.SecondsPerTick, global.Settings.MaxFoodPrice, global.isLoaded)
        );
        // Holds for each row, also the one that sets only Scale: a nested object is merged into
        // the values already there, not put in their place.
        Assert.Equal([3600, 60, 20], global.Settings.DurationToGems.Thresholds);
    }

    /// <summary>
    /// The ids are copied into a list of the node's own, which the tree can change without touching
    /// the array passed in.
    /// </summary>
    private sealed class Node(int id, params int[] children) : IBranch
    {
        public int NodeId { get; set; } = id;
        public List<int>? ChildrenIds { get; set; } = [.. children];
    }
}

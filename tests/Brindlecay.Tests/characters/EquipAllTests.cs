/*
 * Checks the button that equips the whole crew for one skill. Each case sets what three survivors
 * carry and what lies in stock, presses the button for building, and compares both afterwards.
 * Tools and stocks are matched to the words of the case by position, so the order of the crew and
 * of the tool list matters.
 */
namespace Brindlecay.Tests;

public sealed class EquipAllTests
{
    private const string Tools = """
        - { resource: strong_stock, type: smithy_type, cap: no_cap }
        - { resource: weak_stock, type: smithy_type, cap: no_cap }
        - { resource: blade_stock, type: smithy_type, cap: no_cap }
        - { smithyItem: weak, skillType: build, skillAmount: 1, resource: weak_stock }
        - { smithyItem: strong, skillType: build, skillAmount: 9, resource: strong_stock }
        - { smithyItem: blade, skillType: fight, skillAmount: 3, resource: blade_stock }
        """;

    // Stocks are those of the strong, the weak and the blade.
    [Theory]
    [InlineData("- - -", "2 5 0", "strong strong weak", "0 4 0")]
    [InlineData("- weak -", "2 0 0", "- - -", "2 1 0")]
    [InlineData("weak blade -", "1 0 0", "weak strong -", "0 0 1")]
    [InlineData("blade - -", "0 0 0", "blade - -", "0 0 0")]
    public void HandsOutTheBestOrTakesAllBack(string carried, string stock, string carriedAfter, string stockAfter)
    {
        using var game = TestGame.Start(Tools);
        new Player(game).Recruit("odd", "ilse");
        var band = game.Get<CharacterSet>(CharacterSet.ActiveId).List;
        // This order gives the numbers in both stock strings their meaning; changing it means
        // rewriting the cases.
        var tools = "strong weak blade".Split().Select(game.Get<SmithyItem>).ToArray();
        // A dash matches no tool, so Find returns null and the survivor is left with empty hands.
        foreach (var (character, id) in band.Zip(carried.Split()))
            game.Get<CharacterSystem>().Change(character, Array.Find(tools, tool => tool.Id == id));
        // Stocks are set after the tools are handed out, so that whatever equipping did to them is
        // overwritten and the case starts from its own numbers.
        foreach (var (tool, count) in tools.Zip(stock.Split()))
            game.Get<ResourceSystem>().SetValue(tool.Resource, int.Parse(count));

        // With nothing carried, 2 strong and 5 weak tools give strong, strong, weak and leave 4
        // weak. A lone weak tool goes back to stock instead, while next to a blade it stays and
        // the blade is exchanged for the strong one.
        game.App.Scene.Add(new EquipAllButton()).Equip(game.Get<AmountType>("build"));

        Assert.Equal(carriedAfter, string.Join(' ', band.Select(character => character.Item?.Id ?? "-")));
        Assert.Equal(stockAfter, string.Join(' ', tools.Select(tool => tool.Resource.Value)));
    }
}

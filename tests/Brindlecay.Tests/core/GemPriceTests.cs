/*
 * Checks the gem prices of waiting time and of resources on converters built directly, with no
 * game started. Most rows use the converters' own settings; the last test sets its own breakpoints
 * to show the rounding.
 */
namespace Brindlecay.Tests;

public sealed class GemPriceTests
{
    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(120, 2)]
    [InlineData(600, 6)]
    [InlineData(3600, 31)]
    [InlineData(7200, 43)]
    [InlineData(86400, 307)]
    public void A_wait_is_priced_band_by_band(float seconds, int gems) =>
        Assert.Equal(gems, new DurationToGemConverter().GetGemCost(seconds));

    [Theory]
    [InlineData("Wood", "", 1, 5)]
    [InlineData("Wood", "", 50, 250)]
    [InlineData("Wood", "", 100, 500)]
    [InlineData("Stone", "", 300, 833)]
    [InlineData("Metal", "", 300, 937)]
    [InlineData("Coin", "", 1000, 1507)]
    [InlineData("Stone", "", 10000, 1717)]
    [InlineData("Wood", "", 5000000, 3000)]
    [InlineData("Stew", "Campfire", 3, 45)]
    public void A_resource_is_priced_between_breakpoints(string name, string kind, int amount, int gems)
    {
        // StaticGemCost is set for all rows but decides only the campfire one, where 3 at 15 gems
        // make 45.
        var resource = new Resource
        {
            Name = name,
            Type = new ResourceType { Name = kind },
            StaticGemCost = 15,
        };

        Assert.Equal(gems, new ResourceToGemConverter().GetGemCost(resource, amount));
    }

    // A small amount on a shallow first line floors to nothing; it still has to cost something.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(0, 0)]
    public void A_positive_amount_costs_at_least_one_gem(int amount, int gems)
    {
        var converter = new ResourceToGemConverter { Resources = [0, 100, 500], Gems = [0, 20, 70] };
        var wood = new Resource { Name = "Wood", Type = new ResourceType() };

        Assert.Equal(gems, converter.GetGemCost(wood, amount));
    }
}

/*
 * Loads the YAML examples from the content README into one game, runs the recipe they define, and
 * checks that the guide names the class of every effect and condition in backticks.
 */
using System.Text.RegularExpressions;

namespace Brindlecay.Tests;

/// <summary>Keeps the writers' guide true.</summary>
public sealed partial class ContentGuideTests
{
    [Fact]
    public void ItsExamplesLoadAndItNamesEveryCommand()
    {
        string guide = File.ReadAllText(Path.Combine(TestGame.ContentFolder, "README.md"));

        using var game = TestGame.Start(string.Concat(Example().Matches(guide).Select(match => match.Groups[1].Value)));
        game.Execute("open_the_ford");

        Assert.Equal("old_bridge", QuestFixture.At("ford")?.Peek<DeckWork>()?.Data.Deck.Id);
        Assert.All(Assets.All<AbstractEffect>().Concat<Asset>(Assets.All<AbstractCondition>()), command =>
            Assert.Contains($"`{command.GetType().Name}`", guide)
        );
    }

    /// <summary>
    /// Lazy and Singleline together let a match span several lines yet end at the first closing
    /// fence.
    /// </summary>
    [GeneratedRegex("```yaml\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example();
}

namespace Brindlecay.Tests;

/// <summary>
/// A short batch. For a long one, set BRINDLECAY_MONKEY_STEPS; BRINDLECAY_MONKEY_SEED shifts every seed, so that runs
/// side by side play different games.
/// </summary>
public sealed class RandomPlayTests
{
    private static int Steps => FromEnvironment("BRINDLECAY_MONKEY_STEPS") ?? 500;
    private static int SeedShift => FromEnvironment("BRINDLECAY_MONKEY_SEED") ?? 0;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FromANewGame(int seed)
    {
        seed += SeedShift;
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true, Seed = seed });
        game.Run(30);
        new Monkey(game, seed).Play(Steps);
    }

    /// <param name="moves">How far the chapter is played first; it ends long before the last of these.</param>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 60)]
    [InlineData(6, int.MaxValue)]
    public void FromTheChapter(int seed, int moves)
    {
        seed += SeedShift;
        using var game = TestGame.Start(Playthrough.WithoutOpening(seed));
        game.Follow("skip_opening");
        new Playthrough(game, new Temperament(seed), new RulesHands(new Player(game))).Play(moves);
        new Monkey(game, seed).Play(Steps);
    }

    [Fact]
    public void AnOverlayThatSwallowsEveryInputIsAStuckScreen()
    {
        var options = Playthrough.WithoutOpening(7) with { AfterStep = ShowTheCatForGood };
        using var game = TestGame.Start(options);

        var error = Assert.Throws<ScenarioException>(() => new Monkey(game, 7).Play(3000));

        Assert.Contains("The screen is stuck", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnErrorInTheLogIsAFault()
    {
        var isTorn = false;
        var options = Playthrough.WithoutOpening(8) with
        {
            AfterStep = _ =>
            {
                if (isTorn)
                    Log.Error("A sail is torn.");
            },
        };
        using var game = TestGame.Start(options);
        isTorn = true;

        var error = Assert.Throws<ScenarioException>(() => new Monkey(game, 8).Play(1));

        Assert.Contains("A sail is torn.", error.Message, StringComparison.Ordinal);
    }

    /// <summary>The connection overlay, kept up whatever the connection does.</summary>
    private static void ShowTheCatForGood(TestGame game)
    {
        if (game.App.Scene.GetInChildren<VibeCat>() is { _container.ActiveSelf: false } cat)
            cat._container.SetActive(true);
    }

    private static int? FromEnvironment(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}

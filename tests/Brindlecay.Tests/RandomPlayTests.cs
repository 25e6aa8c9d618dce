namespace Brindlecay.Tests;

/// <summary>A short batch. For a long one, set BRINDLECAY_MONKEY_STEPS.</summary>
public sealed class RandomPlayTests
{
    private static int Steps =>
        int.TryParse(Environment.GetEnvironmentVariable("BRINDLECAY_MONKEY_STEPS"), out var steps) ? steps : 500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FromANewGame(int seed)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true, Seed = seed });
        game.Run(30);
        new Monkey(game, seed).Play(Steps);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void FromTheChapter(int seed, bool isFinished)
    {
        using var game = TestGame.Start(Playthrough.WithoutOpening(seed));
        game.Follow("skip_opening");
        if (isFinished)
            new Playthrough(game, new Temperament(seed), new RulesHands(new Player(game))).PlayToTheEnd();
        new Monkey(game, seed).Play(Steps);
    }
}

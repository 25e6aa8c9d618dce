namespace Brindlecay.Tests;

/// <summary>The shipped chapter, played to its end with no gem spent. Run with live output to read each diary.</summary>
public sealed class ChapterTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    public void TakesAboutAnHourWithSomethingToDoThroughout(int seed, bool isThorough, bool isTimid)
    {
        using var game = TestGame.Start(Playthrough.WithoutOpening(seed));
        game.Follow("skip_opening");
        var temperament = new Temperament(seed)
        {
            IsThorough = isThorough,
            IsTimid = isTimid,
            Accuracy = isTimid ? 0.5f : 0.75f,
        };
        var playthrough = new Playthrough(game, temperament, new RulesHands(new Player(game)));

        playthrough.PlayToTheEnd();

        output.WriteLine(playthrough.ToString());
        Assert.Equal(6, game.Get<CharacterSet>("unlocked_characters").List.Count);
        Assert.InRange(playthrough.PlayTime.TotalMinutes, 45, 85);
        Assert.InRange(playthrough.IdleTime / playthrough.PlayTime, 0, 0.1);
    }
}

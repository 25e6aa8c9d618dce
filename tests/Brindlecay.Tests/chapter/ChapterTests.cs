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
        Assert.InRange(playthrough.PlayTime.TotalMinutes, 40, 80);
        Assert.InRange(playthrough.IdleTime / playthrough.PlayTime, 0, 0.1);

        // Sunniva has kept the east mark white, so nobody burns shells for it; the lamp drives the gull inland.
        Assert.DoesNotContain("raise_the_east_mark#0", playthrough.CardsWorked);
        Assert.Contains("raise_the_east_mark#1", playthrough.CardsWorked);
        // Her third level has a story, told at the figurehead; whether she gets there depends on the route.
        Assert.Equal(game.Get<Character>("ilse").CurrentLevel >= 3, playthrough.Stories.Contains("ilse_greatcoat"));
        Assert.Equal(
            "raid_the_nest",
            game.Get<AssignmentSet>().Find(game.Get<Location>("dunes"))?.Peek<DeckWork>()?.Data.Deck.Id
        );
    }

    [Fact]
    public void SurvivesBeingClosedAgainAndAgain()
    {
        using var game = TestGame.Start(Playthrough.WithoutOpening(seed: 5));
        game.Follow("skip_opening");
        var playthrough = new Playthrough(game, new Temperament(5) { IsTimid = true }, new RestlessHands(game));

        playthrough.PlayToTheEnd();

        // Each is given once by a story and spent once, so a reward that repeated or was lost would show here.
        Assert.Equal(0, game.Stock("brass_gear"));
        Assert.Equal(1, game.Stock("daily_quest_slots"));
    }

    /// <summary>Closes the game straight after every fifth answer and every thirtieth other move.</summary>
    private sealed class RestlessHands(TestGame game) : IHands
    {
        private readonly RulesHands hands = new(new Player(game));
        private int patience;

        public void Do(Move move)
        {
            hands.Do(move);
            patience += move is Move.Answer ? 6 : 1;
            if (patience < 30)
                return;
            patience = 0;
            game.Restart();
        }
    }
}

namespace Brindlecay.Tests;

public sealed class MossTests
{
    [Fact]
    public void Each_walkway_over_the_moss_is_called_the_next_one()
    {
        using var game = TestGame.Start(Playthrough.WithoutOpening(seed: 1));
        game.Follow("skip_opening");
        var playthrough = new Playthrough(game, new Temperament(1), new RulesHands(new Player(game)));
        List<string> titles = [];

        for (var moves = 0; moves < 1000 && !titles.Contains("Walk across"); moves++)
        {
            playthrough.Play(1);
            var card = game.Get<AssignmentSet>().Find(game.Get<Location>("peat_moss"))?.Peek<DeckWork>()?.Data;
            if (card?.Card?.Title.GetText(card.Deck) is { Length: > 0 } title && titles.LastOrDefault() != title)
                titles.Add(title);
        }

        Assert.Equal(
            [
                "Probe with a walking staff from the smithy",
                "Lay the first of three walkways",
                "Lay the second walkway",
                "Lay the third walkway",
                "Walk across",
            ],
            titles
        );
    }
}

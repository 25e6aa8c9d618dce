namespace Brindlecay.Tests;

public sealed class OpeningTests
{
    private const int MostMoves = 70;

    [Theory]
    [InlineData(null, 0)]
    [InlineData(2f, 0)]
    [InlineData(12f, 0)]
    [InlineData(null, 1)]
    [InlineData(null, 3)]
    [InlineData(null, 4)]
    [InlineData(null, 5)]
    [InlineData(null, 7)]
    public void TheHandLeadsInlandWheneverTheGameIsClosed(float? quitAfterSeconds, int quitEvery)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        if (quitAfterSeconds is { } seconds)
        {
            game.Run(seconds);
            game.Restart();
        }

        var newcomer = new HandFollower(new Player(game));
        for (var move = 1; move <= MostMoves && !newcomer.IsInland; move++)
        {
            newcomer.Move();
            if (quitEvery > 0 && move % quitEvery == 0)
                game.Restart();
        }

        Assert.True(newcomer.IsInland);
    }
}

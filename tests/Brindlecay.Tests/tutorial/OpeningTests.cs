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

    [Fact]
    public void TentsKeepTheirChoresQuietUntilTheTutorialsAreOver()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var newcomer = new HandFollower(new Player(game));
        var tutorials = game.Get<TutorialSystem>();
        var tentMarkers = 0;
        Assert.False(tutorials.IsTeaching);
        newcomer.Move();
        for (var move = 2; move <= MostMoves && tutorials.IsTeaching; move++)
        {
            tentMarkers = Math.Max(tentMarkers, TentMarkers(game));
            newcomer.Move();
        }

        Assert.False(tutorials.IsTeaching);
        Assert.Equal(0, tentMarkers);
        game.TravelTo("camp");
        game.Run(1);
        Assert.Equal(2, TentMarkers(game));
    }

    private static int TentMarkers(TestGame game)
    {
        var markers = game.App.Scene.GetInChildren<FloatingManager>()!;
        var views = game.Get<LocationViewSet>();
        return game.Get<ObeliskSet>().List.Sum(tent => markers.GetFloatingViews(views.Find(tent.Location)).Count);
    }
}

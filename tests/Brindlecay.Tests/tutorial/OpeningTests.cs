/*
 * Plays the game's first minutes with the intro kept, and checks that a newcomer can read it,
 * follow it and close the game during it. Tests either drive a Player by hand or let a
 * HandFollower do what the tutorial hand shows, and many restart or kill the game on the way.
 * Systems and views are looked up again after a restart before they are read, because the earlier
 * ones belong to the closed run.
 */
namespace Brindlecay.Tests;

public sealed class OpeningTests
{
    /// <summary>
    /// Caps the loops that follow the hand, so a tutorial that gets stuck ends in a failed
    /// assertion and not in an endless run.
    /// </summary>
    private const int MostMoves = 70;

    /// <summary>Each caption of the opening picture is read whole, inside the screen, for two seconds at the least.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, 375, 667)]
    [InlineData(SystemLanguage.German, 1280, 720)]
    public void TheOpeningsCaptionsStandWholeOnTheScreenLongEnoughToRead(SystemLanguage language, int width, int height)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        game.App.Graphics.Letterbox = new(width, height);
        game.Get<Localization>().SetLanguage(language);
        var intro = game.Find<FirstPlay>().m_IntroSplashImage;
        var captions = new[] { intro.firstCaption, intro.secondCaption };
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Seconds at full opacity for each caption, and a note of each frame in which a visible
        // caption left the screen.
        var (whole, cut) = (new float[2], new List<string>());

        // Nine seconds at 60 frames a second at most; the loop stops sooner once the picture is
        // gone.
        for (var frame = 0; frame < 60 * 9 && intro.Object.IsActive; frame++)
        {
            for (var i = 0; i < captions.Length; i++)
            {
                // The caption's own alpha and that of its groups multiply, so either one at zero
                // hides it, and a hidden caption may lie anywhere.
                if (Canvas.GroupAlpha(captions[i].Object) * captions[i].Alpha <= 0)
                    continue;
                var area = DrawnArea.OnScreen(captions[i].Rect.WorldBounds);
                // With both opposite corners inside the screen, the whole rectangle is inside.
                if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
                    cut.Add($"caption {i + 1} at {area} in frame {frame}");
                // Fading in or out earns no reading time: about 120 fully opaque frames are needed
                // to reach two seconds.
                if (Canvas.GroupAlpha(captions[i].Object) * captions[i].Alpha >= 1)
                    whole[i] += 1 / 60f;
            }
            game.Step();
        }

        Assert.Empty(cut);
        // A caption that never appears keeps its 0 seconds and fails here, although it passed the
        // check for cut captions.
        Assert.All(whole, seconds => Assert.True(seconds >= 2, $"a caption is shown whole for only {seconds} s"));
    }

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
        // A null quitAfterSeconds means no early restart, and a quitEvery of 0 means none between
        // moves. With quitEvery at 3, the game restarts after moves 3, 6, 9 and so on.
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

    // The wreck is cleared ten seconds after the intro, and from then on a restart no longer replays the landing.
    [Theory]
    [InlineData(20f, false)]
    [InlineData(25f, false)]
    [InlineData(25f, true)]
    public void AGameClosedBeforeTheFirstDragOpensOnTheSail(float closeAfterSeconds, bool killed)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        game.Run(closeAfterSeconds);
        // Only the killed case calls Kill before the game starts again; the other goes straight to
        // Restart.
        if (killed)
            game.Kill();
        game.Restart();

        var player = new Player(game);
        var sail = game.Get<LocationViewSet>().Find(game.Get<Location>("fallen_sail"))!;
        player.WaitUntil(() => game.Get<TutorialSystem>().ShowTutorial);
        player.Wait(2);
        var onScreen = Camera.Main.WorldToScreen(sail.Object.Position);
        player.Check(GameScreen.OpenMap.Contains(onScreen), $"the sail on the open map, not at {onScreen}");
        // The drag has to work as well: a sail that is in view but can't be reached would leave
        // the tutorial at step 0.
        player.Drag("maren_rune", sail.ActiveAreaTransform);
        player.WaitUntil(() => game.Get<TutorialSystem>().currentNode == 1);
    }

    // Closed while the wreck still lies on the beach, after the first drag: the step that was saved comes back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameClosedSoonAfterTheFirstStepShowsTheStepThatWasSaved(bool killed)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var tutorials = game.Get<TutorialSystem>();
        var player = new Player(game);
        player.WaitUntil(() => tutorials.ShowTutorial);
        var sail = game.Get<LocationViewSet>().Find(game.Get<Location>("fallen_sail"))!;
        player.Drag("maren_rune", sail.ActiveAreaTransform);
        player.WaitUntil(() => tutorials.currentNode == 1);
        // ToList takes the texts now, while this run is still open, for comparison after the
        // restart.
        var (first, panel) = (tutorials.CurrentTutorial, tutorials.PanelTexts().ToList());
        if (killed)
            game.Save();
        // Guards the premise: if the wreck were already gone, the test would cover a different
        // stage of the opening.
        Assert.True(game.Get<Location>("washed_up").IsVisible);

        if (killed)
            game.Kill();
        game.Restart();
        player = new Player(game);
        player.WaitUntil(() => game.Get<TutorialSystem>().ShowTutorial);
        // The intro's later steps settle within a second or two of the start.
        player.Wait(3);

        tutorials = game.Get<TutorialSystem>();
        Assert.Equal((first?.Id, 1), (tutorials.CurrentTutorial?.Id, tutorials.currentNode));
        Assert.Equal(panel, tutorials.PanelTexts());
    }

    [Fact]
    public void TentsKeepTheirChoresQuietUntilTheTutorialsAreOver()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var newcomer = new HandFollower(new Player(game));
        var tutorials = game.Get<TutorialSystem>();
        var tentMarkers = 0;
        Assert.False(tutorials.IsTeaching);
        // The first move is made outside the loop because no tutorial is teaching yet, and the
        // loop's condition would end it at once.
        newcomer.Move();
        for (var move = 2; move <= MostMoves && tutorials.IsTeaching; move++)
        {
            // Keeps the highest count seen, so a marker that shows up only briefly still fails the
            // test.
            tentMarkers = Math.Max(tentMarkers, TentMarkers(game));
            newcomer.Move();
        }

        Assert.False(tutorials.IsTeaching);
        Assert.Equal(0, tentMarkers);
        game.TravelTo("camp");
        game.Run(1);
        // Two markers now show that TentMarkers can find them, so the zero above was not just a
        // count of nothing.
        Assert.Equal(2, TentMarkers(game));
    }

    /// <summary>
    /// Adds up the floating views attached to the location view of each entry in the ObeliskSet.
    /// </summary>
    private static int TentMarkers(TestGame game)
    {
        var markers = game.App.Scene.GetInChildren<FloatingManager>()!;
        var views = game.Get<LocationViewSet>();
        return game.Get<ObeliskSet>().List.Sum(tent => markers.GetFloatingViews(views.Find(tent.Location)).Count);
    }
}

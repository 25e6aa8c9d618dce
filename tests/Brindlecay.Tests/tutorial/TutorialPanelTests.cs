namespace Brindlecay.Tests;

public sealed class TutorialPanelTests
{
    [Fact]
    public void TheShownStepSpeaksTheLanguageChosenWhileItIsShown()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        player.WaitUntil(() => player.Reads("That sail is snoring."));

        player.ChooseGerman();

        player.Check(player.Reads("Das Segel schnarcht."));
        player.Check(!player.Reads("That sail is snoring."));
    }

    [Theory]
    [InlineData("SettingsButton")]
    [InlineData("ShopButton")]
    [InlineData("ChestButton")]
    [InlineData("GiftButton")]
    public void APopupOpenedOverAStepThatPointsElsewhereIsDrawnOverIt(string button)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        player.WaitUntil(() => HandTargets(game).Count > 0);

        player.Click(button);
        player.WaitUntil(() => game.Get<PopupSystem>().CurrentPopupView is not null);
        player.Wait(1);

        var popup = game.Get<PopupSystem>().CurrentPopupView!;
        Assert.True(OrderOf(popup.Object) > OrderOf(game.App.Scene.Find("TutorialCanvas")!));
        player.Escape();
        player.Wait(1);
        Assert.True(OrderOf(game.App.Scene.Find("TutorialCanvas")!) > OrderOf(game.App.Scene.Find("ChestButton")!));
    }

    [Fact]
    public void AStepThatPointsIntoTheOpenPopupIsDrawnOverIt()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var newcomer = new HandFollower(new Player(game));
        var popups = game.Get<PopupSystem>();
        bool PointsIntoPopup() =>
            popups.CurrentPopupView is { } open && HandTargets(game).Any(target => target.IsWithin(open.Object));
        for (var move = 0; move < 40 && !PointsIntoPopup(); move++)
            newcomer.Move();

        Assert.True(PointsIntoPopup());
        Assert.True(OrderOf(game.App.Scene.Find("TutorialCanvas")!) > OrderOf(popups.CurrentPopupView!.Object));
    }

    [Fact]
    public void AStepWithoutAHeightOfItsOwnStandsWhereItDidBeforeARestart()
    {
        const string words = "Pay the wood";
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        var newcomer = new HandFollower(player);
        for (var move = 0; move < 24 && !player.Reads(words); move++)
            newcomer.Move();
        player.WaitUntil(() => player.Reads(words));
        player.Wait(1);
        var before = SpeechPanel(game).AnchoredPosition;

        game.Save();
        game.Restart();
        player.WaitUntil(() => player.Reads(words));
        player.Wait(1);

        Assert.Equal(before, SpeechPanel(game).AnchoredPosition);
    }

    private static RectObject SpeechPanel(TestGame game) => game.Find<DialogTutorial>().Back;

    private static IReadOnlyList<SceneObject> HandTargets(TestGame game) =>
        game.App.Scene.GetInChildren<TutorialHand>()?.Targets ?? [];

    /// <summary>The order of the screen canvas that draws an object.</summary>
    private static int OrderOf(SceneObject node) =>
        node.Get<Canvas>() is { IsOnScreen: true } canvas ? canvas.SortingOrder : OrderOf(node.Parent!);
}

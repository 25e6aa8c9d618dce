/*
 * Checks the tutorial's speech panel and its place among everything else on the screen: its
 * language, its drawing order against popups, what it may cover, and what taps on or around it do.
 * Most tests start the game with the intro kept and let a HandFollower advance the steps until the
 * wanted one is shown, then compare world rectangles or canvas orders. Tests that walk through
 * many steps collect the offending texts in a set and assert at the end, so one run names all of
 * them.
 */
namespace Brindlecay.Tests;

public sealed class TutorialPanelTests
{
    [Fact]
    public void TheShownStepSpeaksTheLanguageChosenWhileItIsShown()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        // The step must already be showing in English, otherwise the switch would only affect
        // words not yet spoken.
        player.WaitUntil(() => player.Reads("That sail is snoring."));

        player.ChooseGerman();

        player.Check(player.Reads("Das Segel schnarcht."));
        // The English words must go as well, so the text is replaced and not added to.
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
        // The step's hand has to be pointing somewhere on the map before a button is pressed.
        player.WaitUntil(() => HandTargets(game).Count > 0);

        player.Click(button);
        player.WaitUntil(() => game.Get<PopupSystem>().CurrentPopupView is not null);
        player.Wait(1);

        var popup = game.Get<PopupSystem>().CurrentPopupView!;
        // The tutorial's order is not fixed: here the popup lies above it, while a step that
        // points into a popup is drawn over that popup.
        Assert.True(OrderOf(popup.Object) > OrderOf(game.App.Scene.Find("TutorialCanvas")!));
        player.Escape();
        player.Wait(1);
        // Once the popup is closed, the tutorial has to lie above the map's buttons again.
        Assert.True(OrderOf(game.App.Scene.Find("TutorialCanvas")!) > OrderOf(game.App.Scene.Find("ChestButton")!));
    }

    [Fact]
    public void AStepThatPointsIntoTheOpenPopupIsDrawnOverIt()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var newcomer = new HandFollower(new Player(game));
        var popups = game.Get<PopupSystem>();
        // True when a popup is open and at least one of the hand's targets is somewhere inside it.
        bool PointsIntoPopup() =>
            popups.CurrentPopupView is { } open && HandTargets(game).Any(target => target.IsWithin(open.Object));

        // Asserted first, because without such a step the comparison of orders below would say
        // nothing.
        Assert.True(newcomer.MoveUntil(PointsIntoPopup, 40));
        Assert.True(OrderOf(game.App.Scene.Find("TutorialCanvas")!) > OrderOf(popups.CurrentPopupView!.Object));
    }

    /// <summary>
    /// A tap that a step refuses is answered under the speaker's words: the shop while the hand points at the boat,
    /// just after the chest has closed, and Cook while it points at the biscuit.
    /// </summary>
    [Fact]
    public void ATapTheStepRefusesIsAnsweredInTheSpeechPanel()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        var newcomer = new HandFollower(player);
        void FollowUntilTheHandPointsAt(string target)
        {
            // The pattern asks for exactly one target with this name, so a drag between two
            // objects doesn't match. The result is not checked here; the texts read afterwards
            // fail if the step was never reached.
            newcomer.MoveUntil(() => HandTargets(game) is [{ Name: var name }] && name == target, 40);
            player.Wait(1);
        }

        FollowUntilTheHandPointsAt("headquarters_site");
        Assert.False(player.Reads("Not that yet."));
        player.Click("ShopButton");
        player.Wait(1);
        // The step's own words must stay readable beside the answer, and the shop must not open
        // behind them.
        Assert.True(player.Reads("Now a fire") && player.Reads("Tap where the hand points."));
        Assert.False(game.Get<PopupSystem>().HasOpenPopups);

        FollowUntilTheHandPointsAt("ships_biscuit");
        Assert.False(player.Reads("Not that yet."));
        player.Click("MainButton");
        Assert.True(player.Reads("Tap it: we'll practise on that.") && player.Reads("Tap where the hand points."));
        // The words alone don't prove the refusal: the biscuit must not have started cooking
        // either.
        Assert.False(game.Get<CampfireSystem>().IsWorking(game.Get<CampfireItem>("ships_biscuit")));

        // A tap where the hand points is accepted: the step moves on.
        player.Click(HandTargets(game)[0]);
        player.Wait(2);
        Assert.True(player.Reads("Cook it.") && !player.Reads("Not that yet."));
    }

    [Fact]
    public void TheOpeningSpeaksBetweenTheMapsSideButtons()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        var newcomer = new HandFollower(player);
        var speech = (RectObject)game.App.Scene.Find("Speech")!;
        // A set, because the same button under the same words may turn up after several moves;
        // sorting keeps the failure message stable.
        var crowded = new SortedSet<string>();
        for (var move = 0; move < 12; move++)
        {
            player.Wait(1);
            // The query runs only when it is enumerated below, within the same pass and before the
            // next move, so it sees the buttons as they stand beside the current speech.
            var buttons = game.Find<MapButtons>()
                .Object.GetAllInChildren<Button>()
                .Where(button => button.Object is RectObject { IsActive: true })
                .Select(button => (button.Object.Name, Area: ((RectObject)button.Object).WorldBounds));
            // With a popup open the map's buttons are not compared.
            if (speech.IsActive && game.Get<PopupSystem>().CurrentPopupView is null)
                foreach (var (name, area) in buttons.Where(button => button.Area.Overlaps(speech.WorldBounds)))
                    crowded.Add($"{name} under \"{speech.GetInChildren<Label>()?.Text}\"");
            // Moving last means that the very first speech is checked too, before the newcomer has
            // done anything.
            newcomer.Move();
        }

        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    /// <summary>However high a step sets its speech, the counters along the top stay in sight, in either language.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    public void TheSpeechLeavesTheCountersInSightAtEveryStepOfTheOpening(SystemLanguage language)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var (_, newcomer) = Newcomer(game, language);
        var speech = SpeechOf(game);
        var hud = (RectObject)game.Find<Hud>().Object;
        var covering = new SortedSet<string>();
        var spoken = 0;
        for (var move = 0; move < 60 && !newcomer.IsInland; move++)
        {
            newcomer.Move();
            // A panel that is switched off, fully transparent or without a label says nothing, so
            // it can cover nothing and is not counted.
            if (
                !speech.Object.IsActive
                || speech.Group.Alpha <= 0
                || speech.Back.GetInChildren<Label>() is not { } words
            )
                continue;
            spoken++;
            if (speech.Back.WorldBounds.Overlaps(hud.WorldBounds))
                covering.Add(words.Text);
        }

        // More than five spoken steps are required, so the test can't pass because the panel was
        // hardly ever seen.
        Assert.True(newcomer.IsInland && spoken > 5);
        Assert.True(covering.Count == 0, string.Join("\n", covering));
    }

    /// <summary>The word about the logbook, said over the first story, leaves the counters and the book's heading in sight.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    public void TheWordAboutTheLogbookLeavesItsHeadingAndTheCountersInSight(SystemLanguage language)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var (player, newcomer) = Newcomer(game, language);
        var speech = SpeechOf(game);
        // The logbook view that is active, or null while none is open.
        LogbookView? OpenBook() => game.App.Scene.GetAllInChildren<LogbookView>().Find(book => book.Object.IsActive);
        newcomer.MoveUntil(() => OpenBook() is not null, 10);
        player.Wait(1);

        var book = OpenBook();
        // Checked before any rectangle, since a silent panel or a closed book would make the
        // comparisons meaningless.
        Assert.True(
            book is not null && speech.Object.IsActive && speech.Group.Alpha > 0,
            "the step speaks over a story"
        );
        // The heading's parent is measured, so the whole strip around the words has to stay clear.
        var heading = (RectObject)book.Heading.Object.Parent!;
        // Assert.Multiple runs both checks even if the first fails, so one run reports both
        // overlaps.
        Assert.Multiple(
            () => Assert.False(speech.Back.WorldBounds.Overlaps(heading.WorldBounds), $"it covers {book.Heading.Text}"),
            () => Assert.False(speech.Back.WorldBounds.Overlaps(((RectObject)game.Find<Hud>().Object).WorldBounds))
        );
    }

    /// <summary>
    /// A tap on the speech presses nothing under its words, at no step of the opening; over the first story it leaves
    /// the page as it was, and the speech rises again to show that the tap came.
    /// </summary>
    [Fact]
    public void ATapOnTheSpeechPressesNothingUnderIt()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var (player, newcomer) = Newcomer(game, SystemLanguage.English);
        var speech = SpeechOf(game);
        // A function and not a stored point, because the panel moves between steps and also when
        // it is tapped.
        var middle = () => Camera.Main.WorldToScreen(speech.Back.WorldCenter);
        var passed = new SortedSet<string>();
        void TapWouldPass()
        {
            // Picking.Top only asks what a tap would hit and presses nothing, so this can run at
            // each step without changing the game. A tap passes if it hits nothing or something
            // outside the panel. A panel still fading in is left out.
            if (speech.Object.IsActive && speech.Group.Alpha >= 1 && speech.Back.GetInChildren<Label>() is { } words)
                if (Picking.Top(middle()) is not { } hit || !hit.IsWithin(speech.Back))
                    passed.Add($"\"{words.Text}\" lets a tap through to '{Picking.Top(middle())}'");
        }
        LogbookView? OpenBook() => game.App.Scene.GetAllInChildren<LogbookView>().Find(book => book.Object.IsActive);
        for (var move = 0; move < 10 && OpenBook() is null; move++)
        {
            newcomer.Move();
            TapWouldPass();
        }
        player.Wait(1);
        // Asked again after a second, since the last move may have been followed by a panel that
        // was not yet fully opaque and was therefore skipped.
        TapWouldPass();
        Assert.True(passed.Count == 0, string.Join("\n", passed));

        var book = OpenBook();
        Assert.True(book is not null && speech.Object.IsActive, "the step speaks over a story");
        // The number of answers and the panel's resting place are noted before the tap, to be
        // compared right after it and again a second later.
        var answers = player.Answers.Count;
        var rest = speech.Back.AnchoredPosition;
        player.Click(middle());
        // The panel must have left its place as soon as the tap is done; a second later it must be
        // back exactly where it was.
        Assert.NotEqual(rest, speech.Back.AnchoredPosition);
        player.Wait(1);
        Assert.True(book.Object.IsActive && player.Answers.Count == answers, "the story waits for an answer");
        Assert.Equal(rest, speech.Back.AnchoredPosition);
    }

    /// <summary>The hand that shows the way out of the chests leaves their heading readable, in either language.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    public void TheHandOnTheChestsCloseButtonLeavesTheirHeadingInSight(SystemLanguage language)
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var (_, newcomer) = Newcomer(game, language);
        var hand = game.App.Scene.GetInChildren<TutorialHand>(includeInactive: true)!;
        // The open chest popup whose close target is the one thing the hand points at, or null. A
        // hand with further targets doesn't count.
        ChestPopupView? PointedOut() =>
            game
                .App.Scene.GetAllInChildren<ChestPopupView>()
                .Find(chests => chests.Object.IsActive && hand.Targets is [var only] && only == chests.CloseTarget);
        // Reaching inland also ends the walk: the opening is then over, and the assertion below
        // reports that the step never came.
        newcomer.MoveUntil(() => PointedOut() is not null || newcomer.IsInland, 30);

        var heading = PointedOut()?.m_FXChestManager.ChestTitle;
        Assert.True(heading is not null, "the hand shows the way out of the chests");
        var words = (RectObject)heading.Object;
        // Built from the drawn size of the text, scaled to the world around the label's centre, so
        // empty space in the label's box doesn't count as heading.
        var inked = DrawnArea.OnScreen(Rect.FromCenter(words.WorldCenter, heading.DrawnSize * words.WorldScale));
        Rect? covered = null;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Joins the hand's drawn area over 60 frames, since its gesture moves it about. The
            // first drawn frame starts the union, and a frame in which nothing is drawn leaves it
            // as it was.
            covered = DrawnArea.Of(false, hand.Object) is { } drawn ? covered?.Union(drawn) ?? drawn : covered;
        }
        // A hand that was never drawn leaves covered null and fails here too.
        Assert.True(
            covered is { } area && !area.Overlaps(inked),
            $"the hand at {covered} covers {heading.Text} at {inked}"
        );
    }

    [Fact]
    public void AStepWithoutAHeightOfItsOwnStandsWhereItDidBeforeARestart()
    {
        const string words = "Pay the wood";
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        var newcomer = new HandFollower(player);
        newcomer.MoveUntil(() => player.Reads(words), 24);
        player.WaitUntil(() => player.Reads(words));
        player.Wait(1);
        // Noted a second after the words appear and compared a second after they reappear, so both
        // positions are taken at the same moment of the step.
        var before = SpeechPanel(game).AnchoredPosition;

        game.Save();
        game.Restart();
        player.WaitUntil(() => player.Reads(words));
        player.Wait(1);

        // The panel is looked up anew, because the one measured before belonged to the closed run.
        Assert.Equal(before, SpeechPanel(game).AnchoredPosition);
    }

    private static RectObject SpeechPanel(TestGame game) => game.Find<DialogTutorial>().Back;

    /// <summary>
    /// An inactive hand is not searched for, so a hidden hand gives an empty list, the same as one
    /// without targets.
    /// </summary>
    private static IReadOnlyList<SceneObject> HandTargets(TestGame game) =>
        game.App.Scene.GetInChildren<TutorialHand>()?.Targets ?? [];

    /// <summary>The order of the screen canvas that draws an object.</summary>
    private static int OrderOf(SceneObject node) =>
        node.Get<Canvas>() is { IsOnScreen: true } canvas ? canvas.SortingOrder : OrderOf(node.Parent!);

    /// <summary>A player of the game's first start, in the language given, and a newcomer who does what the hand shows.</summary>
    private static (Player Player, HandFollower Newcomer) Newcomer(TestGame game, SystemLanguage language)
    {
        // The language is set before the newcomer makes a move, so the steps that follow are
        // spoken in it.
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);
        return (player, new HandFollower(player));
    }

    private static DialogTutorial SpeechOf(TestGame game) =>
        game.App.Scene.Find("TutorialPanel")!.Get<DialogTutorial>()!;
}

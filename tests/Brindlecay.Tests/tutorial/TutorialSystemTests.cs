/*
 * Drives TutorialSystem directly with a small lesson of its own, without a player or a hand. The
 * tests start the lesson at a chosen step, push it on with TryToContinue or ContinueTutorial, and
 * look at the events raised, the actions blocked, the furthest step written to the save, and what
 * survives a restart. A lesson ends when it is asked for a step past its last one.
 */
namespace Brindlecay.Tests;

public sealed class TutorialSystemTests
{
    /// <summary>
    /// Three steps, counted from 0. The first has words, a gesture and blocked actions, the second
    /// only waits for a chest, and the third speaks and waits for either of two events.
    /// </summary>
    private const string Lesson = """
        - tutorialDef: lesson
          tutorialId: 900
          nodes:
            - say: { en: Drag me., de: Zieh mich. }
              hand: { actions: [Press, Drag], targets: [Maren, wreck] }
              disable: { actions: [OpenPopup, PanAndZoom], allowPopup: campfire_popup }
              hideShade:
            - trigger: { events: ClaimChest }
            - say: Once more.
              trigger: { events: [ClaimChest, OpenPopup] }
        """;

    [Fact]
    public void AStepAnnouncesItsEntriesInOrderAndBlocksOnlyWhileItIsShown()
    {
        using var game = Crew.Start(Lesson);
        var tutorial = game.Get<TutorialSystem>();
        // One list for all the listeners, so the order between different events is checked and not
        // just that each was raised.
        List<string> heard = [];
        tutorial.OnTutorialContinue.AddListener(step => heard.Add($"step {step}"));
        tutorial.OnPanelContent.AddListener((text, shade) => heard.Add($"{text} {shade}"));
        tutorial.OnTutorialAnimation.AddListener((actions, entry) => heard.Add($"{actions[1]} {entry.text}"));
        tutorial.OnTutorialReady.AddListener(() => heard.Add("ready"));
        tutorial.OnTutorialEnd.AddListener(() => heard.Add("end"));

        // With no tutorial there is nothing to continue. Once there is one, the overlay asks for its first step.
        tutorial.TryToContinue(0);
        tutorial.StartTutorial(game.Get<TutorialDef>("lesson"), 0, autoStart: false);
        Assert.Equal(
            (TutorialAction.OpenPopup | TutorialAction.PanAndZoom, "campfire_popup"),
            (tutorial.Actions, tutorial.ActionContent)
        );

        tutorial.TryToContinue(2);
        // Step 2 blocks nothing of its own, so what step 0 blocked must be lifted.
        Assert.Equal(TutorialAction.None, tutorial.Actions);
        tutorial.TryToContinue(3);

        // The flag after the words is the shade: False for step 0, which has hideShade, and True
        // for step 2. Step 2 has no hand, so no gesture is announced, and asking for step 3 raises
        // only the end.
        Assert.Equal(
            ["step 0", "Drag me. False", "Drag Maren,wreck", "ready", "step 2", "Once more. True", "ready", "end"],
            heard
        );
        Assert.False(tutorial.ShowTutorial);
    }

    [Fact]
    public void AnAutomaticStartSkipsAWaitForAChestAndEndsPastTheLastStep()
    {
        using var game = Crew.Start(Lesson);
        var tutorial = game.Get<TutorialSystem>();
        // Starting at 1 moves on to 2 and stops there, although 2 waits for a chest as well;
        // starting at 2 moves on past the end. Only the step started at is skipped. Null stands
        // for no tutorial shown.
        foreach (var (step, resumed) in ((int, int?)[])[(0, 0), (1, 2), (2, null), (7, null)])
        {
            tutorial.StartTutorial(game.Get<TutorialDef>("lesson"), step, autoStart: true);
            // The starting step is in both tuples only so that a failure names it.
            Assert.Equal((step, resumed), (step, tutorial.ShowTutorial ? tutorial.currentNode : (int?)null));
        }
    }

    [Theory]
    [InlineData("900,1", "900,1")]
    [InlineData("3,12", "900,0")]
    [InlineData("900", "900,0")]
    [InlineData("a,b", "900,0")]
    public void TheFurthestReportedStepOnlyRisesAndABadOneCountsAsNone(string saved, string expected)
    {
        // The saved pair is tutorial id and step. 900,1 is ahead of the 900,0 reported here and
        // stays; 3,12 has the lower id, so its higher step doesn't count. A missing part or
        // letters count as nothing saved.
        using var game = Crew.Start(Lesson);
        var tutorial = game.Get<TutorialSystem>();
        var (before, after) = (new SaveLoad(), new SaveLoad());
        before.gameData.Tutorial = new() { AssetIds = [] };
        before.SetString("MaxTutorialStepSent", saved);
        // The system is unloaded first so that Load takes its state from the prepared save.
        tutorial.Unload();

        game.Await(tutorial.Load(before));
        tutorial.StartTutorial(game.Get<TutorialDef>("lesson"), 0, autoStart: false);
        tutorial.ContinueTutorial();
        tutorial.Save(after);

        Assert.Equal(expected, after.GetString("MaxTutorialStepSent", null));
    }

    [Fact]
    public void TheShownStepOutlastsRestartsEvenBeforeItIsShownAgain()
    {
        using var game = Crew.Start(Lesson);
        game.Get<TutorialSystem>().StartTutorial(game.Get<TutorialDef>("lesson"), 0, autoStart: false);
        game.Get<TutorialSystem>().TryToContinue(0);

        game.Restart();
        // The second restart comes before the step is shown again, when the lesson may be only
        // waiting to start; it must be saved from that state too.
        game.Restart();

        var tutorial = game.Get<TutorialSystem>();
        // Either place will do: the lesson is already running, or it is noted as the one to start.
        Assert.Equal("lesson", (tutorial.CurrentTutorial ?? tutorial.shouldStartTutorialDef)?.Id);
    }
}

/*
 * Covers the two halves of the tutorial hand: TutorialTransformHandler, which finds the object a
 * step points at or waits for it, and TutorialHand, which shows the gesture there. The lookup
 * tests go through LookFor, which counts callbacks in a shared field; the hand tests tap or drag
 * on boxes and real views and then compare world positions. One game is started for each test and
 * closed in Dispose.
 */
namespace Brindlecay.Tests;

public sealed class TutorialHandTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(
        """
        - recipe: test_limpets
          effects: [UnlockCampfireItem: boiled_limpets]
        """
    );
    /// <summary>
    /// Starts at 0 in each test, since xUnit makes a new instance of the class for every test case.
    /// </summary>
    private int callbacks;

    public void Dispose() => game.Dispose();

    private TutorialTransformHandler Targets => game.App.Scene.GetInChildren<TutorialTransformHandler>()!;

    /// <summary>
    /// Inactive objects are included because the hand is switched off when it has nothing to show,
    /// as after Cancel.
    /// </summary>
    private TutorialHand Hand => game.App.Scene.GetInChildren<TutorialHand>(includeInactive: true)!;

    [Fact]
    public void ADishLooksForTheCampfireAndCallsBackTheFrameAfterItOpens()
    {
        // False means that nothing was found yet and that the callback now waits for the campfire
        // to open.
        Assert.False(LookFor(TutorialTarget.CollectFood, "boiled_limpets"));
        game.Run(2);
        Assert.Equal(0, callbacks);

        game.Open<BasePopupView>("campfire_popup");

        Assert.Equal(1, callbacks);
    }

    [Theory]
    [InlineData("boiled_limpets", 20)]
    [InlineData("no_such_dish", 5)]
    public void ADishThatNoSlotHoldsIsLookedForASecondAfterItWouldBeCooked(string dish, int cookSeconds)
    {
        // The recipe unlocks boiled_limpets. Its wait is 20 seconds plus one, so there is no call
        // at 20.9 and one at 21.1; for the unknown dish the same margins lie around 6 seconds.
        game.Execute(Assets.Get<Recipe>("test_limpets"));
        game.Open<BasePopupView>("campfire_popup");

        Assert.False(LookFor(TutorialTarget.CollectFood, dish));
        game.Run(cookSeconds + 0.9f);
        Assert.Equal(0, callbacks);
        game.Run(0.2f);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void AWaitThatIsStoppedNeverCallsBack()
    {
        Assert.False(LookFor(TutorialTarget.ClosePopup, ""));
        Targets.StopWaiting();

        game.Open<BasePopupView>("campfire_popup");
        game.Run(1);

        Assert.Equal(0, callbacks);
        // With the popup open the same search succeeds at once, so the earlier wait would have had
        // something to report.
        Assert.True(LookFor(TutorialTarget.ClosePopup, ""));
    }

    [Fact]
    public void TheHandTurnsRoundWhereItWouldStickOutOnTheRight()
    {
        var left = Kit.Box().Size(40, 40).At(Anchor.Left, 20, 0);
        var right = Kit.Box().Size(20, 20).At(Anchor.Right);
        Kit.Screen("Targets", 10, left, right).Object.SetParent(game.App.Scene);
        game.Step();

        Hand.Tap(right);
        game.Step();
        // A scale of -1 mirrors the hand. Tapping the left box afterwards shows that the mirroring
        // is undone and doesn't stick.
        Assert.Equal(-1, Hand.Object.LocalScale.X);

        Hand.Tap(left);
        game.Step();
        Assert.Equal(1, Hand.Object.LocalScale.X);
    }

    [Fact]
    public void ACancelledDragLeavesNoHandAndNoTargets()
    {
        var spot = Kit.Box().Size(40, 40).At(Anchor.Center, 0, 100);
        Kit.Screen("Targets", 10, spot).Object.SetParent(game.App.Scene);
        game.Step();

        Hand.Drag(2.2f, 1, 2, [spot]);
        game.Run(2.7f);
        Assert.Equal(spot.WorldCenter, Hand.Object.Position);

        Hand.Cancel();
        // Three more seconds give any remaining part of the drag time to bring the hand back.
        game.Run(3);
        Assert.False(Hand.Object.IsActive);
        Assert.Empty(Hand.Targets);
    }

    [Fact]
    public void AHandOnASurvivorLeavesTheEnergyBarInSight()
    {
        var rune = game.Find<CharacterRune>();

        Hand.Tap(rune.Object);
        game.Step();

        var hand = Hand.hand.Rect.WorldBounds;
        var energy = rune.EnergyBar.Object.AsRect().WorldBounds;
        // Y grows upwards, so the hand's lowest edge must lie above the top of the energy bar.
        Assert.True(
            hand.Min.Y > energy.Max.Y,
            $"the hand, down to {hand.Min.Y}, clear of the energy up to {energy.Max.Y}"
        );
        // The hand must still point at the survivor; otherwise moving it far away would pass the
        // check above.
        Assert.True(rune.Object.AsRect().WorldBounds.Contains(Hand.Object.Position));
    }

    /// <summary>Right after a level-up the tutorial points here, while the sheet shows the new energy cap.</summary>
    [Fact]
    public void AHandOnTheCloseButtonOfTheCrewSheetLeavesTheEnergyCapInSight()
    {
        var roster = game.Open<StatuePopupView>("roster_popup");
        // The popup is already open, so the target comes back at once and the callback has nothing
        // to do.
        Assert.True(Targets.TryGetTargetPosition(TutorialTarget.ClosePopup, out var close, "", () => { }));

        Hand.Tap(close);
        game.Step();

        var hand = Hand.hand.Rect.WorldBounds;
        var energy = roster.m_DisplayView.energyText.Rect.WorldBounds;
        Assert.False(hand.Overlaps(energy), $"the hand at {hand} over the energy cap at {energy}");
        Assert.True(close.AsRect().WorldBounds.Contains(Hand.Object.Position));
    }

    /// <summary>
    /// Returns whether the target was found at once; if not, callbacks rises when the handler
    /// reports.
    /// </summary>
    private bool LookFor(TutorialTarget target, string id) =>
        Targets.TryGetTargetPosition(target, out _, id, () => callbacks++);
}

/*
 * Pins down the timing and end states of tweens, sequences and clips. Show attaches components to
 * a plain white image and puts it in the scene, where tweens that play on enable start by
 * themselves. The tests then step the game and read alpha, position or scale, calling Skip or Stop
 * by hand to compare a run cut short with one left to end.
 */
namespace Brindlecay.Tests;

public sealed class FXTweenTests : IDisposable
{
    private static readonly Curve Overshoot = Curve.Constant(1.2f);

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARunStepsInsidePlayAndFinishesAFrameAfterItsLastValue()
    {
        var finished = 0;
        var fade = new FXTweenFade
        {
            Duration = 3.5f * Time.Step,
            DestroyOnFinish = true,
            OnFinish = () => finished++,
        };
        var image = Show(fade);
        var seen = new List<(int Sevenths, int Finished)>();
        // Each frame covers 1 / 3.5, or two sevenths, of the fade: 2, 4, 6, then 8 capped to 7.
        // The first entry is taken before any step here, so starting must already have moved the
        // alpha; the finish is counted one frame after 7 is reached.
        for (var frame = 0; frame < 5; frame++, game.Step())
            seen.Add((Numeric.RoundToInt(image.Alpha * 7), finished));

        Assert.Equal([(2, 0), (4, 0), (6, 0), (7, 0), (7, 1)], seen);
        Assert.Null(image.Object.Get<FXTweenFade>());
    }

    [Fact]
    public void ADelayLeavesTheLookAloneAndCannotBeSkippedButARunCan()
    {
        var slide = new FXTweenRectPositionOffset { Delay = 0.5f };
        var rect = Show(slide).Rect;
        slide.Skip();
        game.Run(0.4f);
        Assert.Equal(0, rect.AnchoredPosition.Y);

        game.Run(0.15f);
        // After 0.55 seconds the slide is only 0.05 seconds past its delay.
        Assert.InRange(rect.AnchoredPosition.Y, 45, 50);
        slide.Skip();
        game.Step();
        Assert.Equal((0f, false), (rect.AnchoredPosition.Y, slide.isPlaying));
    }

    [Fact]
    public void KindsDifferInOvershootAndInWhereTheyStop()
    {
        FXTweenBase[] tweens =
        [
            new FXTweenScale { Curve = Overshoot },
            new FXTweenPosition { Curve = Overshoot, InitialPosition = new(-10, 0) },
            new FXTweenFade(),
        ];
        var image = Show(tweens);
        Assert.Equal(Vector2.One, image.Rect.LocalScale);
        // Starting at -10, 1.2 times the 10 units to rest gives 2, while the scale above is held
        // at 1.
        Assert.Equal(2, image.Rect.LocalPosition.X, 0.001);

        Array.ForEach(tweens, tween => tween.Stop());
        game.Step();
        Assert.Equal((Vector2.Zero, -10f, 1f), (image.Rect.LocalScale, image.Rect.LocalPosition.X, image.Alpha));
    }

    [Fact]
    public void ASequenceStartsOnlyTheMembersThatWereDisabled()
    {
        var (asleep, awake) = (new FXTweenFade { Enabled = false }, new FXTweenFade { PlayOnEnable = false });
        Show(asleep);
        Show(awake);
        // The null entries check that gaps in both lists are passed over.
        Show(new FXTweenSequence { FxTweens = [null, new() { SpecificEffects = [asleep, null, awake] }] });
        Assert.Equal((true, false), (asleep.isPlaying, awake.isPlaying));
    }

    [Fact]
    public void ASequenceCannotBeCutShortOnceItReachesASet()
    {
        var sequence = new FXTweenSequence { FxTweens = [null, new() { SpecificEffects = [new FXTweenFade()] }] };

        // Throws accepts only this exact exception type, so the leading null must not fail in
        // another way.
        Assert.Throws<NotSupportedException>(sequence.Stop);
        Assert.Throws<NotSupportedException>(sequence.Finish);
    }

    [Fact]
    public void ADelayedClipCanBeSkippedToItsEndAndRewindsWhenHidden()
    {
        var (pose, ends) = (-1f, 0);
        var play = new AnimatorPlay { animationKey = "open", Delay = 5 };
        var image = Show(
            new ClipPlayer(new Clip("open", 1).Track(value => pose = value, (0, 0), (1, 9)).OnEnd(() => ends++)),
            play
        );
        play.Skip();
        // Seven seconds outlast the delay of 5 and the clip's last key at 1, so a second ending
        // would show in the count.
        game.Run(7);
        Assert.Equal((9f, 1), (pose, ends));

        image.Object.SetActive(false);
        Assert.Equal(0, pose);
    }

    private Image Show(params Component[] components)
    {
        var image = Kit.Solid(Color.White);
        Array.ForEach(components, component => image.Having(component));
        game.App.Scene.AddChild(image.Object);
        return image;
    }
}

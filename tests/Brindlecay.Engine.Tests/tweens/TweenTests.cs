/*
 * Checks tweens and sequences by stepping the application a counted number of frames and reading
 * the value reached. Sixty steps make one second, so a tween's expected value follows from the
 * steps taken. Most tests move the shared value field through the To helper, and those about order
 * or completion write names into Seen.
 */
namespace Brindlecay.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private float value;

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        To(10, 1).WithDelay(0.5f).Relative();
        Step(20);
        value = 100;
        // After 60 steps the delay of 30 is over and half the tween is done: 100, read at the
        // delay's end, plus half of 10 is 105.
        Step(40);
        Assert.Equal(105, value, 0.01f);
        Step(30);
        Assert.Equal(110, value);
    }

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1_and_back_eases_overshoot()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A jump anywhere in the curve would show as a change above 0.04 within one 2000th of
            // the way.
            for (var i = 0; i < 2000; i++)
                Assert.InRange(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f), -0.04f, 0.04f);
        }
        Assert.True(Ease.OutBack.Evaluate(0.6f) > 1.09f);
        Assert.True(Ease.InBack.Evaluate(0.4f) < -0.09f);
    }

    [Fact]
    public void A_killed_tween_never_completes()
    {
        var target = Live();
        To(1, 0.1f).OnComplete(() => Seen.Add("by handle")).Kill();
        To(1, 0.1f).WithTarget(target).OnComplete(() => Seen.Add("by target"));
        Tweens.Kill(target);
        // Half a second outlasts both tweens of 0.1 seconds, so a callback still alive would have
        // been heard.
        Step(30);
        Assert.Empty(Seen);
    }

    [Fact]
    public void A_tween_goes_on_while_its_object_is_inactive_and_ends_with_it()
    {
        var target = Live();
        var tween = target.TweenLocalMoveX(60, 1).WithEase(Ease.Linear).OnComplete(() => Seen.Add("completed"));
        target.SetActive(false);
        Step(30);
        Assert.Equal(30, target.LocalPosition.X, 0.01f);

        target.Destroy();
        Step(60);
        Assert.False(tween.IsActive);
        Assert.Empty(Seen);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f)]
    [InlineData(LoopKind.Yoyo, 17.5f)]
    public void A_sequence_loops(LoopKind kind, float early)
    {
        Start();
        Tweens.Sequence().Append(To(10, 1)).Append(To(20, 1)).WithLoops(2, kind);
        // A quarter second into the second pass: Restart is on its way from 0 to 10, at 2.5, while
        // Yoyo is on its way back from 20 to 10, at 17.5.
        Step(120 + 15);
        Assert.Equal(early, value, 0.01f);
        Step(45);
        Assert.Equal(10, value, 0.01f);
    }

    [Fact]
    public void A_sequence_runs_its_inserts_in_time_order_and_stops_when_one_kills_it()
    {
        Start();
        var sequence = Tweens.Sequence().OnComplete(() => Seen.Add("completed"));
        // Both callbacks stand at 0.5, and the one inserted first runs first, so the kill keeps
        // "late" and "completed" from being heard.
        sequence.InsertCallback(0.5f, sequence.Kill).InsertCallback(0.5f, () => Seen.Add("late"));
        sequence.Insert(0, To(1, 0.25f).OnComplete(() => Seen.Add("tween"))).InsertCallback(0, () => Seen.Add("first"));
        Step(60);
        Assert.Equal(["first", "tween"], Seen);
    }

    [Fact]
    public void A_punch_comes_back_to_where_it_began()
    {
        var target = Live();
        target.PunchScale(new(0.5f), 0.4f);
        Step(4);
        Assert.True(target.LocalScale.X > 1.4f);
        // The punch lasts 24 steps, so 34 in all are past its end, where the scale must be exactly
        // one again.
        Step(30);
        Assert.Equal(Vector2.One, target.LocalScale);
    }

    private Tween To(float end, float seconds)
    {
        // Tweens is reached statically, so this test's application is made the current one before
        // a tween is created.
        App.MakeCurrent();
        return Tweens.To(() => value, x => value = x, end, seconds).WithEase(Ease.Linear);
    }
}

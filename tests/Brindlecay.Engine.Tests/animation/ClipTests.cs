/*
 * Steps a live ClipPlayer frame by frame and checks its values, events and current clip, at 60
 * frames to the second.
 */
namespace Brindlecay.Engine.Tests;

public sealed class ClipTests : EngineTest
{
    [Fact]
    public void Playing_again_does_not_rewind_and_skipping_fires_the_remaining_events()
    {
        var value = 0f;
        var open = new Clip("open", 1)
            .Track(x => value = x, (0, 0), (1, 60, Ease.Linear))
            .Event(0.75f, () => Seen.Add("creak"))
            .OnEnd(() => Seen.Add("end"));
        var player = Live().Add(new ClipPlayer(open) { DefaultClip = "open" });

        // Half of the one-second clip: the linear track stands at 30 of 60, and the event at 0.75
        // s is still to come.
        Step(30);
        player.Play("open");
        Assert.Equal(30, value, 0.01f);

        player.SkipToEnd();
        // A further second shows that neither event fires twice.
        Step(60);
        Assert.Equal(60, value);
        Assert.Equal(["creak", "end"], Seen);
    }

    [Fact]
    public void A_trigger_waits_for_the_state_that_can_use_it()
    {
        var player = Live()
            .Add(
                new ClipPlayer(new("enter", 0.5f) { Next = "idle" }, new("idle", 1) { Loops = true }, new("hit", 1))
                {
                    DefaultClip = "enter",
                    Speed = 2,
                }.On("Hit", "hit", from: "idle")
            );
        player.SetTrigger("Hit");
        // At speed 2 the half-second clip lasts 15 frames, so it still plays after 10 and has
        // given way to idle, where the trigger applies, by 20.
        Step(10);
        Assert.Equal("enter", player.Current!.Name);
        Step(10);
        Assert.Equal("hit", player.Current.Name);
    }
}

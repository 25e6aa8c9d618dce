/*
 * Checks when routines, delays and worker tasks start, resume and end relative to frames. Around
 * builds a routine that logs to Seen before and after one wait, so the order in Seen shows which
 * step ran which half.
 */
namespace Brindlecay.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void A_routine_begins_at_once_and_a_true_condition_still_takes_a_frame()
    {
        var owner = Live().Add(new Owner());
        owner.StartRoutine(Around("a", Wait.Until(() => true)));
        owner.StartRoutine(Around("b", Wait.For(Around("inner", Wait.Frame))));
        Assert.Equal(["a before", "b before", "inner before"], Seen);

        Step();
        // The range skips the three starts. The outer b resumes in the same frame as inner ends,
        // so nesting costs no extra frame.
        Assert.Equal(["a after", "inner after", "b after"], Seen[3..]);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var (disabled, deactivated) = (Live().Add(new Owner()), Live().Add(new Owner()));
        disabled.StartRoutine(Around("disabled", Wait.Frame));
        deactivated.StartRoutine(Around("deactivated", Wait.Frame));

        disabled.Enabled = false;
        deactivated.Object.SetActive(false);
        // Switching back on must not revive the routine that deactivation ended.
        deactivated.Object.SetActive(true);
        Step();

        Assert.Equal(["disabled after"], Seen[2..]);
    }

    [Fact]
    public void Only_scaled_waits_feel_the_time_scale()
    {
        Start();
        // At half speed one scaled second takes 120 frames and one real second 60, hence 59, then
        // 1, then 60.
        Time.Scale = 0.5f;
        var (scaled, real) = (Delay.Seconds(1), Delay.RealSeconds(1));
        Step(59);
        Assert.False(real.IsCompleted);
        Step();
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));
        Step(60);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void Work_on_a_thread_resumes_in_a_frame_and_a_forgotten_error_is_reported()
    {
        Start(Options with { UsesThreads = true }).UnhandledError += error => Seen.Add(error.Message);
        var mainThread = Environment.CurrentManagedThreadId;
        Run().Forget();

        // The condition runs on this thread, so stepping here is what lets the task resume here.
        // The time limit keeps a lost resumption from hanging the run; Seen would then be empty
        // and the assertion would fail.
        SpinWait.SpinUntil(
            () =>
            {
                Step();
                return Seen.Count > 0;
            },
            TimeSpan.FromMinutes(1)
        );

        Assert.Equal([$"resumed on {mainThread}"], Seen);

        static async Task Run()
        {
            await Worker.Run(() => { });
            throw new InvalidOperationException($"resumed on {Environment.CurrentManagedThreadId}");
        }
    }

    /// <summary>
    /// Being an iterator, it logs nothing when called, only once the engine first advances it.
    /// </summary>
    private IEnumerable<Wait> Around(string name, Wait wait)
    {
        Seen.Add($"{name} before");
        yield return wait;
        Seen.Add($"{name} after");
    }

    private sealed class Owner : Component;
}

using System.Collections.Concurrent;

namespace Brindlecay.Engine;

/// <summary>Brings task continuations and posted actions into the frame loop.</summary>
internal sealed class MainThread(App app) : SynchronizationContext
{
    private readonly ConcurrentQueue<(long Frame, Action Action)> posted = new();
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> continuations = new();

    public void PostToNextFrame(Action action) => posted.Enqueue((app.Time.Frame, action));

    public override void Post(SendOrPostCallback d, object? state) => continuations.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunDue()
    {
        while (posted.TryPeek(out var next) && next.Frame < app.Time.Frame && posted.TryDequeue(out next))
            Run(static action => ((Action)action!)(), next.Action);

        // Only those waiting now: a loop that yields for ever must not hold the frame.
        for (var due = continuations.Count; due > 0 && continuations.TryDequeue(out var next); due--)
            Run(next.Callback, next.State);
    }

    private void Run(SendOrPostCallback callback, object? state)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            app.Report(error);
        }
    }
}

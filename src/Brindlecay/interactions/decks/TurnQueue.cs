namespace Brindlecay;

/// <summary>Runs asynchronous operations one at a time, in the order they were asked for.</summary>
internal sealed class TurnQueue
{
    /// <summary>Finishes when every turn asked for so far is over. It never fails.</summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    /// <summary>Starts a turn at once if none is running. A turn must not await a later turn of the same queue.</summary>
    public async Task Run(Func<Task> turn)
    {
        var previous = Idle;
        var over = new TaskCompletionSource();
        Idle = over.Task;
        try
        {
            await previous;
            await turn();
        }
        finally
        {
            over.SetResult();
        }
    }
}

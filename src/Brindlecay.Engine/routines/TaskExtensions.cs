namespace Brindlecay.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody awaiting it. Its error is still reported.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
    }
}

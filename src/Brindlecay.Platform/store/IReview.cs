namespace Brindlecay.Platform;

/// <summary>The store's prompt to rate the game. The store decides whether it is shown.</summary>
public interface IReview
{
    /// <summary>Answers the ticket that <see cref="LaunchAsync"/> takes.</summary>
    Task<string> RequestFlowAsync();

    Task LaunchAsync(string flow);
}

namespace Brindlecay.Platform;

/// <summary>Counts the requests for a review. There is no store page to show.</summary>
public sealed class LocalReview : IReview
{
    private readonly ServiceLine line;

    internal LocalReview(ServiceLine line) => this.line = line;

    public int Launches { get; private set; }

    public Task<string> RequestFlowAsync() => line.Call(Tokens.New);

    public Task LaunchAsync(string flow) => line.Call(() => Launches++);
}

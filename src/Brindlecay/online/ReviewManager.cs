namespace Brindlecay;

/// <summary>Asks the store to show its prompt to rate the game.</summary>
public sealed class ReviewManager : Singleton<ReviewManager>
{
    public void RequestReview() => ReviewAsync(PlatformServices.Current.Review).Forget();

    private static async Task ReviewAsync(IReview review)
    {
        try
        {
            await review.LaunchAsync(await review.RequestFlowAsync());
        }
        catch (ServiceException)
        {
            // A prompt that could not be shown is no loss to the player.
        }
    }
}

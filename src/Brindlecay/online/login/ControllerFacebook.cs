namespace Brindlecay;

/// <summary>Starts the Facebook service, and keeps its access token fresh.</summary>
public sealed class ControllerFacebook : Component
{
    public RuntimeSetEvent<string> OnAccesTokenRefreh { get; } = new();

    private static IFacebookSignIn Facebook => PlatformServices.Current.Facebook;

    public void Init() => InitAsync().Forget();

    public void RefreshToken() => TryRefreshToken().Forget();

    /// <summary>Answers a fresh access token, or nothing when the player has to log in for one.</summary>
    public async Task<string?> TryRefreshToken()
    {
        if (!Facebook.IsLoggedIn)
            return null;
        try
        {
            var token = await Facebook.RefreshTokenAsync();
            OnAccesTokenRefreh.Invoke(token);
            return token;
        }
        catch (ServiceException)
        {
            return null;
        }
    }

    public void SendFacebookEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Facebook.LogAppEvent(name, parameters);

    public void LogOut() => Facebook.LogOut();

    private static async Task InitAsync()
    {
        try
        {
            if (!Facebook.IsInitialized)
                await Facebook.InitializeAsync();
            Facebook.ActivateApp();
        }
        catch (ServiceException error)
        {
            Log.Info($"{C.FacebookTag} {error.Report}");
        }
    }
}

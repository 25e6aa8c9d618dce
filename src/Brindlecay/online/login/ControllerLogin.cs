namespace Brindlecay;

/// <summary>Signs the player in with the identity service and, once it is known who they are, logs them in to the backend.</summary>
public sealed partial class ControllerLogin : Singleton<ControllerLogin>
{
    private const float RetrySeconds = 3;

    [Wired]
    private readonly LoginSystem loginSystem = null!;

    private IIdentity? auth;
    private Routine? retry;

    /// <summary>Raised after every update of the identity, with the user id, or an empty text when nobody is signed in.</summary>
    public static RuntimeSetEvent<string> OnUserInfoChanged => App.State<Events>().UserInfoChanged;

    /// <summary>Raised when a sign-in that the player asked for has come to nothing.</summary>
    public RuntimeSetEvent<ServiceError> OnSignInFailed { get; } = new();

    public required ControllerPlayFabClient PlayFabClient { get; init; }
    public required ControllerFacebook Facebook { get; init; }

    public IdentityUser? User { get; private set; }

    public string UserId => User is { IsAnonymous: false } ? User.UserId : Services.Device.UniqueId;

    private static PlatformServices Services => PlatformServices.Current;

    /// <summary>Starts the login. The identity service answers with whoever was signed in last, or with nobody.</summary>
    public void Init()
    {
        Facebook.Init();
        auth = Services.Identity;
        auth.StateChanged += AuthStateChanged;
    }

    /// <summary>Signs in again in the way that was used last.</summary>
    public void GetCredentialAndLogin()
    {
        if (loginSystem.Connection is Connection.Facebook or Connection.Google)
            Connect(loginSystem.Connection);
        else
            GuestLogin();
    }

    public void GuestLogin() => GuestLoginAsync().Forget();

    /// <summary>Leaves the account. The player carries on as a guest.</summary>
    public void Disconnect()
    {
        DisconnectProvider(loginSystem.Connection);
        Services.Credentials.Set(C.PasswordKey, null);
        loginSystem.Connection = Connection.Guest;
        if (Services.Identity.CurrentUser is null)
            GuestLogin();
        else
            Services.Identity.SignOut();
    }

    public Connection GetAuthConnection(IdentityUser? user = null) =>
        ((user ?? User)?.Providers ?? [])
            .Select(provider =>
                provider switch
                {
                    IdentityProviders.Facebook => Connection.Facebook,
                    IdentityProviders.Google => Connection.Google,
                    IdentityProviders.Password => Connection.Email,
                    IdentityProviders.Apple => Connection.Apple,
                    _ => Connection.Guest,
                }
            )
            .FirstOrDefault(kind => kind != Connection.Guest, Connection.Guest);

    /// <summary>Renews whatever has lapsed, and waits until the backend can be asked for its time.</summary>
    public IEnumerable<Wait> GetServerTime()
    {
        if (auth is not { } identity)
            yield break;
        if (identity.CurrentUser is null)
            GetCredentialAndLogin();
        PlayFabClient.TryToRefreshToken();
        yield return Wait.Until(() => identity.CurrentUser is not null);
        yield return Wait.Until(() => PlayFabClient.IsLoggedIn);
    }

    /// <summary>Tries again after a pause. Failures that come in the meantime share that one attempt.</summary>
    public void OnFailedPlayfabLogin()
    {
        if (retry is not { IsRunning: true })
            retry = StartRoutine(Retry());

        IEnumerable<Wait> Retry()
        {
            yield return Wait.RealSeconds(RetrySeconds);
            GetCredentialAndLogin();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        loginSystem.Activate();
    }

    protected override void OnActivated() => PlayFabClient.OnLoginFail.AddListener(OnFailedPlayfabLogin);

    protected override void OnInactivated() => PlayFabClient.OnLoginFail.RemoveListener(OnFailedPlayfabLogin);

    protected override void OnDestroyed()
    {
        auth?.StateChanged -= AuthStateChanged;
        auth = null;
        base.OnDestroyed();
    }

    private void AuthStateChanged()
    {
        var current = auth?.CurrentUser;
        if (current is { IsAnonymous: false })
        {
            var kind = GetAuthConnection(current);
            Log.Info($"Resolved Connection: {kind}");
            if (kind != loginSystem.Connection)
                loginSystem.Connection = kind;
        }

        var previous = User;
        User = current;
        if (current is null)
        {
            GetCredentialAndLogin();
            return;
        }
        if (ReferenceEquals(current, previous))
            return;

        if ((previous is not null && previous.UserId != current.UserId) || !PlayFabClient.IsLoggedIn)
        {
            if (current.IsAnonymous)
                loginSystem.Connection = Connection.Guest;
            PlayFabClient.LoginUserCustomId(loginSystem.Connection);
        }
        SetUserData();
    }

    private async Task GuestLoginAsync()
    {
        try
        {
            await Services.Identity.SignInAnonymouslyAsync();
        }
        catch (ServiceException error)
        {
            Log.Warning($"{C.GuestLoginTag} {error.Report}");
            PlayFabClient.OnLoginFail.Invoke();
            return;
        }
        loginSystem.Connection = Connection.Guest;
        loginSystem.SetId(Connection.Guest, Services.Device.UniqueId);
        PlayFabClient.LoginUserCustomId(Connection.Guest);
    }

    private sealed class Events
    {
        public readonly RuntimeSetEvent<string> UserInfoChanged = new();
    }
}

/*
 * Logs the player in and keeps what the session yields, such as the player id, the ticket and the
 * expiry, for later requests. LoginUserCustomId leads to LoginAsync, which stores the session,
 * then loads the save, asks for the title's data and raises OnLoginSuccess. The public methods
 * don't wait for the backend, so results arrive through events and properties. Request logs a
 * service failure and goes no further, while login and server time catch their own because
 * listeners must hear of it.
 */
namespace Brindlecay;

/// <summary>The game's client of the backend: the login, the player's profile, the title's data and the server's time.</summary>
public sealed partial class ControllerPlayFabClient : Singleton<ControllerPlayFabClient>
{
    private const string ContinentCode = "EU";

    private static readonly string[] EUCountries =
        "BE BG CZ DK DE EE IE GR ES FR HR IT CY LV LT LU HU MT NL AT PL PT RO SI SK FI SE".Split(' ');

    [Wired]
    private readonly LoginSystem loginSystem = null!;

    [Wired]
    private readonly OnlineSettings settings = null!;

    /// <summary>
    /// Set by LoginAsync and sent along with the calls that need it; null until a login has
    /// succeeded.
    /// </summary>
    private string? sessionTicket;
    private DateTime? tokenExpiration;
    /// <summary>
    /// Set by the first profile that arrives. From then on locations are no longer asked for, and
    /// ShouldShowGDPR stays as decided.
    /// </summary>
    private bool hasSetCountry;

    public RuntimeSetEvent OnLoginFail { get; } = new();
    public RuntimeSetEvent OnLoginSuccess { get; } = new();

    /// <summary>The answer to <see cref="GetServerTime"/>. After a failure the time is the device's own.</summary>
    public RuntimeSetEvent<bool, DateTime> OnServerTime { get; } = new();

    public RuntimeSetEvent OnTitleDataRecieved { get; } = new();

    [Wired]
    public ShopSystem ShopSystem { get; private init; } = null!;

    public bool IsLoggedIn => Backend.IsLoggedIn;
    public string PlayFabId { get; private set; } = "";
    public bool ShouldShowGDPR { get; private set; }
    public IReadOnlyDictionary<string, string> TitleData { get; private set; } = new Dictionary<string, string>();

    private static IBackend Backend => PlatformServices.Current.Backend;
    private static DateTime DeviceTime => App.Current.Clock.GetUtcNow().UtcDateTime;

    public void LoginUserCustomId(Connection kind)
    {
        if (loginSystem.TryGetId(kind, out var id))
            LoginAsync(id).Forget();
        else
            ControllerLogin.Required.GetCredentialAndLogin();
    }

    public void Logout() => Backend.ForgetCredentials();

    /// <summary>Logs in again when the session ran out more than an hour ago, and answers whether it did.</summary>
    public bool TryToRefreshToken()
    {
        // Before the first login the expiry is null, so the comparison is false and the method
        // returns here. With an expiry of 10:00, a call at 10:30 returns false and one at 11:01
        // logs in again.
        if (!(tokenExpiration < DeviceTime.AddHours(-1)))
            return false;
        LoginUserCustomId(loginSystem.Connection);
        // True means that a login was started, not that it succeeded.
        return true;
    }

    /// <summary>Makes the next <see cref="TryToRefreshToken"/> log in again.</summary>
    public void CorruptToken() => tokenExpiration = DateTime.MinValue;

    public void GetServerTime() => GetServerTimeAsync().Forget();

    public ProfileQuery GetDefaultInfo() => new(ShowTotalValue: true, ShowLocations: !hasSetCountry);

    public void UpdatePlayerProfile() =>
        Request(async () => ProcessGetPlayerCombinedInfoPayload(await Backend.GetPlayerProfileAsync(GetDefaultInfo())));

    public void ProcessGetPlayerCombinedInfoPayload(PlayerProfile? profile)
    {
        if (profile is null)
            return;
        if (!hasSetCountry)
        {
            hasSetCountry = true;
            // Only the first location counts, and a missing or empty list gives false. The
            // continent alone is not enough, as the country must be on the list too: with the
            // continent EU, DE gives true and CH false.
            ShouldShowGDPR =
                profile.Locations is [{ ContinentCode: ContinentCode } first, ..]
                && EUCountries.Contains(first.CountryCode);
        }
        // The amount is stored in cents, and ConversionValueEncoder scales it down to dollars. A
        // profile without a total leaves the earlier one in place.
        if (profile.TotalValueInCents is { } cents)
            ShopSystem.TotalValueInUSD = cents;
    }

    public void GetTitleData(params string[] keys)
    {
        if (!CheckLoggedIn())
            return;
        Request(async () =>
        {
            // Each answer replaces the whole dictionary, so a key from an earlier request is gone
            // unless this one returns it too. It is set before the event so that listeners can
            // read it.
            TitleData = await Backend.GetTitleDataAsync(keys, sessionTicket);
            OnTitleDataRecieved.Invoke();
        });
    }

    /// <summary>Reports a watched ad to the first placement of that name.</summary>
    public void GetAdPlacement(string name) =>
        Request(async () =>
        {
            // When no placement has that name the list is empty, and nothing is reported.
            if (await Backend.GetAdPlacementsAsync(name, sessionTicket) is [var placement, ..])
                await Backend.ReportRewardedAdAsync(placement, sessionTicket);
        });

    public void OnCurrencyChangeSuccess(string currency, int balance, int change) =>
        Log.Info($"{C.PlayFabTag} {currency} of player {PlayFabId} changed to {balance} (by {change})!");

    protected override void OnCreated()
    {
        base.OnCreated();
        Backend.TitleId ??= settings.BackendTitleId;
        // The backend may forget an item only once a written save holds its contents, so
        // consumption is driven by this event.
        saveLoadSystem.OnWritten.AddListener(ConsumeSaved);
    }

    protected override void OnDestroyed()
    {
        saveLoadSystem.OnWritten.RemoveListener(ConsumeSaved);
        EndTimerOperations();
        base.OnDestroyed();
    }

    /// <summary>Runs a request whose failure costs nothing but a line in the log.</summary>
    private static void Request(Func<Task> request)
    {
        Run().Forget();

        async Task Run()
        {
            try
            {
                // Awaited inside the try, because a failure that comes after the request's first
                // wait would otherwise miss the catch.
                await request();
            }
            catch (ServiceException error)
            {
                OnFailure(error);
            }
        }
    }

    private static void OnFailure(ServiceException error)
    {
        Log.Error("Error when logging in to playfab");
        Log.Error($"{C.PlayFabTag} PlayFab task failed! Error:");
        Log.Error(error.Report);
    }

    private bool CheckLoggedIn()
    {
        if (!IsLoggedIn)
            Log.Error($"{C.PlayFabTag} Player isn't logged in.");
        return IsLoggedIn;
    }

    private async Task LoginAsync(string customId)
    {
        BackendSession session;
        try
        {
            session = await Backend.LoginWithCustomIdAsync(customId, GetDefaultInfo());
        }
        catch (ServiceException)
        {
            // Nothing has been stored yet, so a failed login leaves the earlier id, ticket and
            // expiry as they were.
            OnLoginFail.Invoke();
            return;
        }

        PlayFabId = session.PlayerId;
        sessionTicket = session.SessionTicket;
        tokenExpiration = session.TokenExpiration;
        ProcessGetPlayerCombinedInfoPayload(session.Profile);
        Object.Get<PlayfabSaveLoad>()?.Load(checkOnlineGame: true);
        // This needs the ticket stored above. It is not awaited, so OnLoginSuccess may be raised
        // before the data is there; OnTitleDataRecieved tells when it is.
        GetTitleData();
        PlatformServices.Current.CrashReports.SetCustomKey("playfab_id", PlayFabId);
        AnalyticsListener.UserInfoData.PlayfabId = PlayFabId;
        Log.Info($"{C.PlayFabTag} Login successful! Player ID: {PlayFabId}");
        OnLoginSuccess.Invoke();
    }

    private async Task GetServerTimeAsync()
    {
        DateTime time;
        try
        {
            time = await Backend.GetTimeAsync();
        }
        catch (ServiceException error)
        {
            // Only an error that means a lost session counts as a failed login. In either case
            // OnServerTime still answers, with false and the device's time, so that a listener is
            // not left waiting.
            if (IsLostSession(error.Error))
            {
                FirebaseHelper.LogException(
                    new ServiceException(error.Error, "Error getting server time: " + error.Message)
                );
                OnLoginFail.Invoke();
            }
            OnServerTime.Invoke(false, DeviceTime);
            return;
        }
        OnServerTime.Invoke(true, time);
    }

    private static bool IsLostSession(ServiceError error) =>
        error
            is ServiceError.AccountNotFound
                or ServiceError.NotAuthenticated
                or ServiceError.NotAuthorized
                or ServiceError.ExpiredAuthToken
                or ServiceError.AuthTokenExpired;
}

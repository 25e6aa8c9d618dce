/*
 * Runs three start-up steps, each begun by its own Init method and left to finish without the
 * caller waiting. A step sets its flag in FirebaseHelper and then calls Announce, which sends the
 * queued errors once all three flags are set and raises the step's event. Between OnCreated and
 * OnDestroyed, unhandled errors feed that same queue.
 */
namespace Brindlecay;

/// <summary>Starts crash reporting, the installation token and the remote configuration. None of them can hold the game up by failing.</summary>
public sealed class FirebaseInit : Component
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(1);

    [Wired]
    private readonly OnlineSettings settings = null!;

    public RuntimeSetEvent OnInitializedCrashlytics { get; } = new();
    public RuntimeSetEvent OnInitializedInstall { get; } = new();
    public RuntimeSetEvent OnInitializedRemoteConfig { get; } = new();

    private static PlatformServices Services => PlatformServices.Current;

    public void InitCrashlytics() => InitCrashlyticsAsync().Forget();

    public void InitInstallation() => InitInstallationAsync().Forget();

    public void InitRemoteConfig() => InitRemoteConfigAsync().Forget();

    /// <summary>
    /// With no fetched value the target is "default", so ABTransform turns "AB_TEST_TARGET" in a
    /// catalogue's web address into "default".
    /// </summary>
    public Dictionary<string, string> GetDefaultValues() =>
        new()
        {
            [BrindlecayRemoteConfig.GLOBAL_SETTINGS] = settings.GlobalSettingsJson,
            [BrindlecayRemoteConfig.ADDRESSABLE_ASSETS] = ABTestSettings.DEFAULT,
        };

    protected override void OnCreated()
    {
        App.Current.UnhandledError += FirebaseHelper.Report;
        // ABTransform reads Target at each call, so a target that arrives later applies without
        // setting this again.
        ABTestSettings.SetInternalIdTransform();
    }

    protected override void OnDestroyed() => App.Current.UnhandledError -= FirebaseHelper.Report;

    /// <summary>
    /// Only a ServiceException becomes a warning; other exceptions reach the caller.
    /// </summary>
    private static async Task Tolerate(Task step)
    {
        try
        {
            await step;
        }
        catch (ServiceException error)
        {
            Log.Warning($"{C.FirebaseTag} {error.Report}");
        }
    }

    private async Task InitCrashlyticsAsync()
    {
        try
        {
            await Services.CrashReports.InitializeAsync();
            Services.Analytics.CollectionEnabled = true;
        }
        catch (ServiceException error)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {error.Error}");
        }
        // Set after a ServiceException too, because errors stay queued until all three flags are
        // true.
        FirebaseHelper.InitializedCrashlytics = true;
        Announce(OnInitializedCrashlytics);
    }

    private async Task InitInstallationAsync()
    {
        var request = Services.Analytics.GetInstallationTokenAsync();
        await Tolerate(request);
        // Tolerate returns no result, so the task itself is checked: reading Result of a failed
        // one would throw again. Without a token the earlier value stays, at first an empty text.
        if (request.IsCompletedSuccessfully)
            FirebaseHelper.InstallationToken = request.Result;
        FirebaseHelper.InitializedToken = true;
        Announce(OnInitializedInstall);
    }

    private async Task InitRemoteConfigAsync()
    {
        var config = Services.RemoteConfig;
        config.SetDefaults(GetDefaultValues());
        Log.Info("Fetching data...");
        await Tolerate(config.FetchAsync(CacheExpiration));
        await Tolerate(config.ActivateAsync());

        GlobalSettings.Instance.Version = settings.BuildVersion;
        GlobalSettings.Instance.Load(config.GetString(BrindlecayRemoteConfig.GLOBAL_SETTINGS));
        // The setter saves the target, so the next start can use it before its own fetch ends.
        ABTestSettings.Target = config.GetString(BrindlecayRemoteConfig.ADDRESSABLE_ASSETS);
        // Set after the settings and the target, so that code waiting for the flag finds both
        // applied.
        FirebaseHelper.InitializedRemoteConfig = true;
        Announce(OnInitializedRemoteConfig);
    }

    /// <summary>
    /// The caller sets its flag first: after two finished steps the queue still waits, and the
    /// third sends it whole.
    /// </summary>
    private static void Announce(RuntimeSetEvent started)
    {
        // An error of the first frames would otherwise leave no trace unless a second one followed.
        FirebaseHelper.ReportWaiting();
        started.Invoke();
    }
}

/// <summary>The keys of the remote configuration.</summary>
public static class BrindlecayRemoteConfig
{
    public const string GLOBAL_SETTINGS = "global_settings";
    public const string ADDRESSABLE_ASSETS = "addressable_assets";
}

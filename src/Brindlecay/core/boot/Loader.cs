/*
 * Runs start-up as one asynchronous chain. OnStarted asks for crash reporting, whose event starts
 * Run, and Run awaits StartUp. That waits for a connection, updates the content, opens the scenes,
 * then logs in while the saved game loads; both must finish before FirstPlay takes over and this
 * object is destroyed. Most steps wait on a flag that another service raises, so the awaits follow
 * the order of dependencies. A failure sets HasFailed, after which the shown text no longer
 * changes.
 */
namespace Brindlecay;

/// <summary>Brings up every service and the saved game, each when those it needs are ready, then leaves the screen.</summary>
public sealed partial class Loader : Component
{
    private const string LoaderTextKey = "loader_text";
    private static readonly Vector2 FarOffTheMap = new(-5000, -5000);

    [Wired]
    private readonly Localization localization = null!;

    [Wired]
    private readonly LoaderTips loaderTips = null!;

    [Wired]
    private readonly PoolerSystem poolerSystem = null!;

    [Wired]
    private readonly SaveLoadSystem loadSystem = null!;

    [Wired]
    private readonly HourglassSystem hourglass = null!;

    [Wired]
    private readonly GameSet gameSet = null!;

    private FirebaseInit firebaseInit = null!;
    private ControllerLogin? controllerLogin;
    private LoaderText? loaderText;
    /// <summary>
    /// The text that OnInternetCheck puts back when the connection returns.
    /// </summary>
    private string onlineText = "";
    /// <summary>
    /// Decides who drives the bar: until it is set the downloads do, and from then on OnFrame does,
    /// with the mean of the three fractions below.
    /// </summary>
    private bool downloaded;
    private float progressServices;
    private float progressScene;
    private float progressObjects;

    public required LoaderBar Bar { get; init; }
    public required SceneObject TextContainer { get; init; }

    /// <summary>Start-up has stopped for good, and the screen says so.</summary>
    public bool HasFailed { get; private set; }

    private static InternetConnectivityManager Connectivity => InternetConnectivityManager.Required;

    protected override void OnCreated()
    {
        Log.Enabled = App.Current.IsDeveloper;
        GraphicsLevelManager.Instance.OnInit();
    }

    protected override void OnStarted()
    {
        Connectivity.OnInternetCheck.AddListener(OnInternetCheck);
        firebaseInit = App.Current.Scene.GetInChildren<FirebaseInit>()!;
        // The listener is added before the call that leads to the event, so the event cannot pass
        // unheard.
        firebaseInit.OnInitializedCrashlytics.AddListener(OnInitializedCrashlytics);
        firebaseInit.InitCrashlytics();
    }

    protected override void OnFrame()
    {
        // With both scenes open and the save half loaded, this gives (1 + 1 + 0.5) / 3, about
        // 0.83.
        if (downloaded)
            Bar.SetProgress((progressServices + progressScene + progressObjects) / 3);
    }

    protected override void OnDestroyed()
    {
        InternetConnectivityManager.Instance?.OnInternetCheck.RemoveListener(OnInternetCheck);
        firebaseInit.OnInitializedCrashlytics.RemoveListener(OnInitializedCrashlytics);
        ControllerLogin.OnUserInfoChanged.RemoveListener(SetIdText);
        // Null when the loader goes before OpenScenes has returned the login.
        controllerLogin?.PlayFabClient.OnLoginFail.RemoveListener(SetNotConnected);
    }

    /// <summary>
    /// Nothing awaits this task, so Run itself has to put a failure on the screen.
    /// </summary>
    private void OnInitializedCrashlytics() => Run().Forget();

    private async Task Run()
    {
        try
        {
            await StartUp();
        }
        catch
        {
            Fail();
            throw;
        }
    }

    private async Task StartUp()
    {
        localization.Init();
        // Show writes only to the log until this is set, so it comes before the first message.
        loaderText = (await Assets.InstantiateAsync(LoaderTextKey, TextContainer))!.Get<LoaderText>();
        ShowWhileOnline(LoaderText.UpdatingContentString);

        Connectivity.StartService();
        await WaitUntilOnline();
        await StartAnalyticsAndRemoteConfig();
        await UpdateContent();
        ShowWhileOnline(loaderTips.PickTip());

        CreateAddressablePool();
        // Read before the load begins, so that the consent and first-run decisions below both rest
        // on what was there at the start.
        var saveGamesExist = loadSystem.GetSaveGames(SaveLoadSystem.AUTOSAVE_FOLDER).Count > 0;
        var login = controllerLogin = await OpenScenes();
        await Delay.Until(() => FirebaseHelper.IsInitialized);
        await WaitUntilOnline();

        Connectivity.EventsOnlyOnChange = true;
        FollowLogin(login);
        // Not awaited here, so that loading overlaps with the login; an exception from it surfaces
        // at the await further down.
        var gameLoad = LoadAssets();
        await Delay.Until(() => StoreListener.initializationComplete);
        await LogIn(login);
        RecordFirstPlay(login);

        // Settle needs the ad service to have reported, which LogIn has just waited for.
        if (!saveGamesExist)
            Consent.Settle();
        StoredSettings.Save();
        await gameLoad;
        // LoadAssets reports a failed load through this flag without throwing; going on would hand
        // over to a game that is not there.
        if (HasFailed)
            return;

        await Delay.Until(() => gameSet.isLoaded);
        // A missing key reads as 1, so an install with no saves counts as a first run. The 0 is
        // written only after the handover, so a start-up cut short leaves the next one a first
        // run.
        var isFirstRun = !saveGamesExist && StoredSettings.GetInt(C.FirstRunKey, 1) > 0;
        App.Current.Scene.GetInChildren<FirstPlay>()!.Init(isFirstRun, Consent.MustAsk);
        StoredSettings.SetInt(C.FirstRunKey, 0);
        StoredSettings.Save();
        Object.Destroy();
    }

    private async Task WaitUntilOnline()
    {
        await Delay.Until(() => Connectivity.IsChecked);
        // The check may have finished before anyone was waiting, so the offline text is shown here
        // and not left to the next event.
        if (!Connectivity.IsOnline)
            OnInternetCheck(isOnline: false);
        await Delay.Until(() => Connectivity.IsOnline);
    }

    private async Task StartAnalyticsAndRemoteConfig()
    {
        // The key is cleared only at the end of start-up, so a first run that was cut short sets
        // the date again.
        if (StoredSettings.GetInt(C.FirstRunKey, 1) == 1)
            PlatformServices.Current.Analytics.SetUserProperty(
                "install_date",
                $"{App.Current.Clock.GetUtcNow():yyyyMMdd}"
            );

        firebaseInit.InitInstallation();
        await Delay.Until(() => FirebaseHelper.InitializedToken);
        firebaseInit.InitRemoteConfig();
        await Delay.Until(() => FirebaseHelper.InitializedRemoteConfig);
    }

    private async Task UpdateContent()
    {
        var updates = PlatformServices.Current.ContentUpdates;
        try
        {
            await updates.UpdateCatalogsAsync(await updates.CheckForCatalogUpdatesAsync(), Bar.SetProgress);
            // The bar fills twice, once for the catalogs and once for the download, and starts
            // from zero each time.
            Bar.ResetProgress();
            await updates.DownloadDependenciesAsync(Scenes.Game, Bar.SetProgress);
        }
        catch (ServiceException error)
        {
            // The content at hand is a whole game, if not the newest.
            Log.Exception(error);
        }
        Bar.ResetProgress();
        // Reached after a ServiceException too, but any other exception goes up to Run and ends
        // start-up.
        downloaded = true;
    }

    private void CreateAddressablePool()
    {
        var pool = new RectObject("addressablePool") { LocalPosition = FarOffTheMap };
        pool.Add(new AddressablePool(poolerSystem));
        poolerSystem.poolTransform = App.Current.Scene.AddChild(pool);
    }

    /// <summary>
    /// Each scene that opens adds a third to the bar.
    /// </summary>
    private async Task<ControllerLogin> OpenScenes()
    {
        var services = (await Assets.InstantiateAsync(Scenes.Services, App.Current.Scene))!;
        progressServices = 1;
        var game = (await Assets.InstantiateAsync(Scenes.Game, App.Current.Scene))!;
        progressScene = 1;

        // Pause hooks run in sibling order, and the game must save before the clock manager stops the clock.
        game.SiblingIndex = services.SiblingIndex;
        await Delay.Frame();
        await Delay.Frame();
        return services.GetInChildren<ControllerLogin>()!;
    }

    private async Task LoadAssets()
    {
        await loadSystem.LoadGame(path: null, progress => progressObjects = progress.Ratio);
        // A load can end without an exception and still leave no game, so the flag is tested as
        // well.
        if (!loadSystem.isLoaded)
            Fail();
    }

    private void FollowLogin(ControllerLogin login)
    {
        ControllerLogin.OnUserInfoChanged.AddListener(SetIdText);
        login.PlayFabClient.OnLoginFail.AddListener(SetNotConnected);
        // A user who is already present may have been announced before the listener was added, so
        // the id is set by hand.
        if (login.User is not null)
            SetIdText(login.UserId);
    }

    private async Task LogIn(ControllerLogin login)
    {
        Connectivity.StartService();
        // The connection may have dropped while the scenes opened, so it is waited for again
        // before the login.
        await WaitUntilOnline();

        login.Init();
        await Delay.Until(() => login.PlayFabClient.IsLoggedIn);
        // The trusted time comes after the login because HourglassManager asks the server for it
        // only once the client is logged in.
        await Delay.Until(() => hourglass.IsChecked);
        await Delay.Until(() => hourglass.IsEnforced);
        await Delay.Until(() => PlatformServices.Current.Ads.IsInitialized);
    }

    /// <summary>
    /// Writes each value only while its key is missing, so later starts keep the first one. It must
    /// follow LogIn, which waits until the hourglass has its time.
    /// </summary>
    private void RecordFirstPlay(ControllerLogin login)
    {
        if (!StoredSettings.Has(C.FirstPlayTime))
            login.SetFirstPlayTime(hourglass.UtcNow);
        if (!StoredSettings.Has(C.FirstClientVersion))
            login.SetFirstClientVersion(App.Current.Version);
    }

    private void Fail()
    {
        // Must come before the flag is set, since Show ignores every text once HasFailed is true.
        Show(TranslationProvider.Text("loader_failed"));
        HasFailed = true;
    }

    private void OnInternetCheck(bool isOnline) => Show(isOnline ? onlineText : LoaderText.NoInternetString);

    private void SetNotConnected() => Show(TranslationProvider.Text("loader_not_connected"));

    private void SetIdText(string userId) => loaderText?.SetIdText(userId);

    /// <summary>
    /// Shows the text at once and also remembers it, so that going offline and back restores it.
    /// </summary>
    private void ShowWhileOnline(string text) => Show(onlineText = text);

    private void Show(string text)
    {
        if (HasFailed)
            return;
        loaderText?.SetText(text);
        Log.Info(text);
    }
}

namespace Brindlecay.Platform;

public sealed partial record PlatformServices
{
    /// <summary>Makes the local services fail, stall or go offline.</summary>
    public required ServiceFaults Faults { get; init; }

    /// <summary>Services that do their whole job on this computer, in the application's data folder.</summary>
    /// <param name="shell">Where links open and the language comes from. Without one, links are only recorded.</param>
    public static PlatformServices Local(App app, IShell? shell = null)
    {
        var faults = new ServiceFaults(app);
        var device = new LocalDevice(app, shell);
        var backend = new LocalBackend(app, faults.Backend);
        var social = new UnavailableSignIn(faults.Social);
        return new PlatformServices
        {
            Faults = faults,
            Device = device,
            Connectivity = new LocalConnectivity(faults),
            Backend = backend,
            Identity = new LocalIdentity(app, faults.Identity),
            Credentials = new MemoryCredentialStore(),
            Facebook = social,
            Google = social,
            Apple = social,
            Store = new LocalStore(app, faults.Store, backend),
            Review = new LocalReview(faults.Review),
            Ads = new LocalAds(app, faults.Ads),
            Analytics = new LocalAnalytics(app, faults.Analytics, device),
            CrashReports = new LocalCrashReports(app, faults.CrashReports),
            Attribution = new LocalAttribution(),
            RemoteConfig = new LocalRemoteConfig(app, faults.RemoteConfig),
            ContentUpdates = new ShippedContent(faults.ContentUpdates),
            Notifications = new LocalNotifications(app.Clock),
            Haptics = new LocalHaptics(),
        };
    }
}

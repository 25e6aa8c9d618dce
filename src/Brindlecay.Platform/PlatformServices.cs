/*
 * Gathers one implementation of each outside service into a record that the game reaches through
 * Current, which asks the running App for it. The members are required and init-only, so whoever
 * builds the record sets them all at once and they stay fixed afterwards. Dispose goes through the
 * services at the end and closes those that implement IDisposable.
 */
namespace Brindlecay.Platform;

/// <summary>Everything outside the game that it talks to. The host provides one to the application.</summary>
public sealed partial record PlatformServices : IDisposable
{
    /// <summary>The services of the running application.</summary>
    public static PlatformServices Current => App.Current.Get<PlatformServices>();

    /// <summary>
    /// A further required member here makes every initializer that builds this record fail to
    /// compile until it sets it.
    /// </summary>
    public required IDevice Device { get; init; }
    public required IConnectivity Connectivity { get; init; }
    public required IBackend Backend { get; init; }
    public required IIdentity Identity { get; init; }
    public required ICredentialStore Credentials { get; init; }
    public required IFacebookSignIn Facebook { get; init; }
    public required IGoogleSignIn Google { get; init; }
    public required IAppleSignIn Apple { get; init; }
    public required IStore Store { get; init; }
    public required IReview Review { get; init; }
    public required IAds Ads { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashReports CrashReports { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IContentUpdates ContentUpdates { get; init; }
    public required INotifications Notifications { get; init; }
    public required IHaptics Haptics { get; init; }

    /// <summary>Lets the services that keep files close them as the application ends.</summary>
    public void Dispose()
    {
        // Typed as object because the interfaces share no base and need not be disposable. The
        // list is written by hand, so a service that gains a Dispose is reached only if it stands
        // here.
        object[] all =
        [
            Device,
            Connectivity,
            Backend,
            Identity,
            Credentials,
            Store,
            Review,
            Ads,
            Analytics,
            CrashReports,
            Attribution,
            RemoteConfig,
            ContentUpdates,
            Notifications,
            Haptics,
        ];
        // Services close in the order listed, and an exception from one keeps those after it from
        // closing.
        foreach (var service in all.OfType<IDisposable>())
            service.Dispose();
    }
}

namespace Brindlecay;

/// <summary>Where caught errors go, and how far the reporting services have come in starting.</summary>
public static class FirebaseHelper
{
    /// <summary>Crash reporting has started, or has failed to and the game goes on without it.</summary>
    public static bool InitializedCrashlytics
    {
        get => State.Crashlytics;
        internal set => State.Crashlytics = value;
    }

    /// <summary>The request for the installation token has ended, with or without a token.</summary>
    public static bool InitializedToken
    {
        get => State.Token;
        internal set => State.Token = value;
    }

    public static bool InitializedRemoteConfig
    {
        get => State.RemoteConfig;
        internal set => State.RemoteConfig = value;
    }

    public static string InstallationToken
    {
        get => State.InstallationToken;
        internal set => State.InstallationToken = value;
    }

    public static bool IsInitialized => InitializedCrashlytics && InitializedToken && InitializedRemoteConfig;

    /// <summary>The errors that wait for the services to start.</summary>
    public static IReadOnlyList<Exception> Exceptions => State.Exceptions;

    private static Readiness State => App.State<Readiness>();

    /// <summary>Reports an error that the game has survived.</summary>
    public static void LogException(Exception exception)
    {
        Log.Exception(exception);
        Report(exception);
    }

    /// <summary>Reports an error that is in the log already.</summary>
    internal static void Report(Exception exception)
    {
        State.Exceptions.Add(exception);
        ReportWaiting();
    }

    internal static void ReportWaiting()
    {
        if (!IsInitialized)
            return;
        State.Exceptions.ForEach(PlatformServices.Current.CrashReports.Report);
        State.Exceptions.Clear();
    }

    private sealed class Readiness
    {
        public readonly List<Exception> Exceptions = [];
        public bool Crashlytics;
        public bool Token;
        public bool RemoteConfig;
        public string InstallationToken = "";
    }
}

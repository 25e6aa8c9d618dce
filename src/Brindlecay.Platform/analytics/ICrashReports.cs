namespace Brindlecay.Platform;

/// <summary>Collects the errors that the game caught and survived.</summary>
public interface ICrashReports
{
    Task InitializeAsync();

    /// <summary>Attaches a value to every later report.</summary>
    void SetCustomKey(string key, string value);

    void Report(Exception exception);
}

namespace Brindlecay.Platform;

/// <summary>Takes note of how the game is played. No call waits or fails.</summary>
public interface IAnalytics
{
    /// <summary>Nothing is recorded until this is switched on.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>The token by which support can find this installation's events.</summary>
    Task<string> GetInstallationTokenAsync();
}

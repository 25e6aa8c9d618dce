/*
 * Records events twice while collection is on: as sent in a list in memory, and in a cleaned form
 * as lines of analytics.jsonl. LogEvent feeds both, whereas SetUserProperty writes only to the
 * file. Both pass their values through Printable, which decides what may reach the disk.
 */
namespace Brindlecay.Platform;

/// <summary>Writes events to a bounded file in the data folder, without addresses, tokens or receipts.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    /// <summary>
    /// Matched as parts of a parameter's name in any case, so "UserEmail" counts as secret through
    /// "email".
    /// </summary>
    private static readonly string[] SecretNames = ["email", "token", "receipt", "password"];

    private readonly TimeProvider clock;
    private readonly ServiceLine line;
    private readonly IDevice device;
    private readonly JsonLinesLog log;
    private readonly RecentList<LoggedEvent> events = [];

    internal LocalAnalytics(App app, ServiceLine line, IDevice device)
    {
        clock = app.Clock;
        this.line = line;
        this.device = device;
        log = new(app, Path.Combine(app.DataFolder, "reports", "analytics.jsonl"));
    }

    public bool CollectionEnabled { get; set; }

    /// <summary>The latest events of this run, as the game sent them.</summary>
    public IReadOnlyList<LoggedEvent> Events => events;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // What arrives while collection is off is dropped, not held back for later.
        if (!CollectionEnabled)
            return;

        // The list is copied, so a caller may reuse its own without changing the event kept here.
        events.Add(new LoggedEvent(name, [.. parameters]));
        Dictionary<string, object> values = [];
        // When a name occurs twice the later value wins in the file, while LoggedEvent's indexer
        // finds the earlier one.
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = Printable(parameter);
        log.Append(
            new
            {
                Time = clock.GetUtcNow(),
                Event = name,
                Parameters = values,
            }
        );
    }

    public void SetUserProperty(string name, string value)
    {
        if (CollectionEnabled)
            log.Append(
                new
                {
                    Time = clock.GetUtcNow(),
                    UserProperty = name,
                    Value = Printable(new(name, value)),
                }
            );
    }

    /// <summary>
    /// Derived from the device's id instead of being drawn at random, so no token has to be stored.
    /// </summary>
    public Task<string> GetInstallationTokenAsync() =>
        line.Call(() => Tokens.DerivedFrom("installation:" + device.UniqueId, digits: 32));

    /// <summary>
    /// The order of the cases matters: the name is checked first, or a secret text would go out
    /// with only its addresses removed. That check covers texts alone. NaN and the infinities
    /// become text because JSON has no numbers for them.
    /// </summary>
    private static object Printable(AnalyticsParameter parameter) =>
        parameter.Value switch
        {
            string
                when SecretNames.Any(secret => parameter.Name.Contains(secret, StringComparison.OrdinalIgnoreCase)) =>
                JsonLinesLog.Withheld,
            string text => JsonLinesLog.WithoutAddresses(text),
            double number when !double.IsFinite(number) => number.ToString(),
            var value => value,
        };
}

/// <summary>An analytics event with its parameters in the order they were sent.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>
    /// Throws an InvalidOperationException when the event has no parameter of that name.
    /// </summary>
    public object this[string parameter] => Parameters.First(sent => sent.Name == parameter).Value;
}

/*
 * Keeps each reported exception in memory and appends its text to crashes.jsonl, together with the
 * time and the custom keys set so far. Addresses are taken out of both the error text and the key
 * values before they are written.
 */
namespace Brindlecay.Platform;

/// <summary>Writes caught errors to a bounded file in the data folder.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    /// <summary>
    /// Counts the characters of the error text alone; the keys come on top.
    /// </summary>
    private const int MaxReportLength = 8000;

    private readonly TimeProvider clock;
    private readonly ServiceLine line;
    private readonly JsonLinesLog log;
    private readonly Dictionary<string, string> keys = [];
    private readonly RecentList<Exception> reports = [];

    internal LocalCrashReports(App app, ServiceLine line)
    {
        clock = app.Clock;
        this.line = line;
        log = new(app, Path.Combine(app.DataFolder, "reports", "crashes.jsonl"));
    }

    /// <summary>The latest errors of this run.</summary>
    public IReadOnlyList<Exception> Reports => reports;

    public Task InitializeAsync() => line.Call(() => { }, needsNetwork: false);

    public void SetCustomKey(string key, string value) => keys[key] = JsonLinesLog.WithoutAddresses(value);

    public void Report(Exception exception)
    {
        reports.Add(exception);
        string text = JsonLinesLog.WithoutAddresses(exception.ToString());
        // Addresses are removed from the whole text before it is cut, since a cut through the
        // middle of one could leave a piece that no longer looks like an address. A text of 12000
        // characters keeps its first 8000, and a shorter one stays whole.
        log.Append(
            new
            {
                Time = clock.GetUtcNow(),
                Error = text[..Math.Min(text.Length, MaxReportLength)],
                Keys = keys,
            }
        );
    }
}

namespace Brindlecay.Scenarios;

/// <summary>
/// Fails at the first error that the game reports: one in its log, one sent to crash reporting, or a line in the
/// crash-report file that neither explains. Every error that reaches <see cref="App.Report"/> is logged first, also
/// before crash reporting is ready to take it.
/// </summary>
internal sealed class ErrorWatch(TestGame game)
{
    private readonly List<LogEntry> logged = [];
    private App? watched;
    private int reportsSeen;
    private int reportsExcused;

    private string CrashFile => Path.Combine(game.DataFolder, "reports", "crashes.jsonl");

    /// <summary>
    /// The cloud copy reports each call that the backend refused, as it was built to; one refused because the
    /// network is gone is what going offline is expected to cause.
    /// </summary>
    public static bool IsOffline(Exception? error) =>
        error switch
        {
            null => false,
            ServiceException { Error: ServiceError.Offline } => true,
            _ => IsOffline(error.InnerException),
        };

    /// <summary>The lines that the backend client logs, without the error, for each request that failed.</summary>
    private static bool IsFailedRequest(string message) =>
        message == "Error when logging in to playfab"
        || message.StartsWith(C.PlayFabTag, StringComparison.Ordinal)
        || message.StartsWith($"{ServiceError.Offline} ({(int)ServiceError.Offline})", StringComparison.Ordinal);

    /// <summary>Listens to the application that runs now, which is a new one after each start.</summary>
    public void Follow()
    {
        game.App.MakeCurrent();
        // A player's game stops logging once it has loaded; a developer's does not, and neither does this one.
        Log.Enabled = true;
        if (ReferenceEquals(watched, game.App))
            return;
        CheckFile();
        watched = game.App;
        reportsSeen = 0;
        game.ExpectsCrashReports = true;
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                logged.Add(entry);
        };
    }

    /// <param name="wasOffline">Whether the network was gone at this step or shortly before.</param>
    /// <exception cref="ScenarioException">The game has reported an error.</exception>
    public void Check(bool wasOffline)
    {
        // All of them, since the backend client tells a failure over several lines.
        var faults = logged
            .Where(entry => !IsOffline(entry.Exception) && !(wasOffline && IsFailedRequest(entry.Message)))
            .Select(entry => $"{entry.Message}\n{entry.Exception}")
            .ToList();
        logged.Clear();
        if (faults.Count > 0)
            throw new ScenarioException($"The game logged an error: {string.Join("\n", faults)}");

        var reports = game.CrashReports;
        for (; reportsSeen < reports.Count; reportsSeen++, reportsExcused++)
        {
            if (!IsOffline(reports[reportsSeen]))
                throw new ScenarioException($"The game reported an error: {reports[reportsSeen]}");
        }
    }

    /// <summary>Checks the file that outlives each run, as at a start and at the end of play.</summary>
    /// <exception cref="ScenarioException">It holds an error that was not excused.</exception>
    public void CheckFile()
    {
        if (File.Exists(CrashFile) && File.ReadLines(CrashFile).Count() > reportsExcused)
            throw new ScenarioException($"The game wrote a crash report:\n{File.ReadAllText(CrashFile)}");
    }
}

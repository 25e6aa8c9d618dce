/*
 * Turns each message into an entry and passes it to the listeners before the logging call returns,
 * with switch and listeners kept in a State fetched through App.
 */
namespace Brindlecay.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The application's log. It keeps nothing: hosts and tools listen to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => App.State<State>().Listeners += value;
        remove => App.State<State>().Listeners -= value;
    }

    public static bool Enabled
    {
        get => App.State<State>().Enabled;
        set => App.State<State>().Enabled = value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>
    /// The message holds type and text, as in "IOException: disk full"; the stack trace is reached
    /// through the entry's Exception.
    /// </summary>
    public static void Exception(Exception error) =>
        Write(new(LogLevel.Error, $"{error.GetType().Name}: {error.Message}", error));

    private static void Write(LogEntry entry)
    {
        // A listener that throws keeps later ones from hearing the entry, and its exception
        // reaches the code that logged.
        if (App.State<State>() is { Enabled: true } state)
            state.Listeners?.Invoke(entry);
    }

    private sealed class State
    {
        public bool Enabled = true;
        public Action<LogEntry>? Listeners;
    }
}

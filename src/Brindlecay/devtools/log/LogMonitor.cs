using System.Globalization;

namespace Brindlecay;

/// <summary>Collects the log while it is active, and shows it on request or when an error comes.</summary>
public sealed class LogMonitor : Singleton<LogMonitor>
{
    /// <summary>The view sets its whole text anew for every message, so it is given only the newest lines.</summary>
    private const int LinesShown = 200;

    private readonly List<string> lines = [];
    private LogMonitorView? view;
    private Task<SceneObject?>? opening;

    /// <summary>An error opens the view by itself.</summary>
    public bool automatic { get; set; } = true;

    /// <summary>Everything collected, without its colours.</summary>
    public string PlainText => RichText.Strip(string.Join('\n', lines));

    /// <summary>Opens the view under a parent, or moves the open one there.</summary>
    public async Task Create(SceneObject parent)
    {
        if (view is null)
        {
            var instance = await (opening ??= Assets.InstantiateAsync(nameof(LogMonitorView), parent));
            (view, opening) = (instance?.Get<LogMonitorView>(), null);
        }
        view?.Object.SetParent(parent);
        view?.Object.SetAsLastSibling();
        SetText();
    }

    public void Destroy(LogMonitorView closed)
    {
        if (closed != view)
            return;
        closed.Object.Destroy();
        view = null;
    }

    /// <summary>An open view keeps its text until the next message.</summary>
    public void Clear() => lines.Clear();

    public void ResetLog()
    {
        Clear();
        Append("Clear Log");
        SetText();
    }

    protected override void OnActivated() => Log.Written += OnLogMessage;

    protected override void OnInactivated() => Log.Written -= OnLogMessage;

    private void OnLogMessage(LogEntry entry)
    {
        var colour = entry.Level switch
        {
            LogLevel.Error => "#ff0000",
            LogLevel.Warning => "#ffff00",
            _ => null,
        };
        Append(entry.Message, colour);
        if (entry.Exception?.StackTrace is { } trace)
            Append(trace, colour);

        if (entry.Level == LogLevel.Error && automatic)
            Create(Object).Forget();
        else
            SetText();
    }

    private void Append(string text, string? colour = null)
    {
        var (time, literal) = (
            App.Current.Clock.GetLocalNow().ToString("T", CultureInfo.CurrentCulture),
            RichText.Escape(text)
        );
        lines.Add(colour is null ? $"[{time}] {literal}" : $"[{time}] <color={colour}>{literal}</color>");
    }

    private void SetText() => view?.SetText(string.Join('\n', lines.TakeLast(LinesShown)));
}

/*
 * Shows the text that LogMonitor hands it, and can write a report to disk. The monitor owns the
 * lines and the reference to the open view, so clearing, resetting and closing all go through it.
 * The report is made of the zipped save folder and the whole log, not just the lines on screen.
 */
using System.IO.Compression;
using System.Text;

namespace Brindlecay;

/// <summary>The log on screen, with its newest line in view.</summary>
public sealed class LogMonitorView : Component
{
    private const float ToastSeconds = 3;

    public required Label textField { get; init; }
    public required ScrollView Scroll { get; init; }

    public void SetText(string text)
    {
        textField.Text = text;
        // The layout is rebuilt before scrolling, so that the position applies to the height of
        // the new text. Zero is the bottom, where the newest line stands.
        Layout.Rebuild(this.AsRect());
        Scroll.VerticalPosition = 0;
    }

    /// <summary>There is no server to send a report to, so it is left in the data folder to be passed on by hand.</summary>
    private static void CollectReport()
    {
        var data = App.Current.DataFolder;
        var report = Directory.CreateDirectory(Path.Combine(data, "report")).FullName;
        using var archive = new MemoryStream();
        // The archive is complete when this returns and the stream stays open, so its bytes can be
        // read straight after. A missing save folder throws here, before either file is written.
        ZipFile.CreateFromDirectory(Path.Combine(data, SaveFolder.DATA_FOLDER), archive);
        AtomicFile.Write(Path.Combine(report, "saveGame.zip"), archive.ToArray());
        AtomicFile.Write(Path.Combine(report, "debugLog.txt"), Encoding.UTF8.GetBytes(LogMonitor.Required.PlainText));
        Toaster.Spawn(TranslationProvider.Text("dev_report_written"), ToastSeconds);
    }

    [Template(nameof(LogMonitorView))]
    private static LogMonitorView Build()
    {
        var monitor = LogMonitor.Required;
        var text = Kit.Label(Theme.Small).Tint(Theme.Paper).Align(Anchor.TopLeft);
        var view = DevKit
            .Sheet(
                nameof(LogMonitorView),
                Kit.Label("dev_log", Theme.Banner),
                out var close,
                Kit.Box(
                        Kit.Sliced("ui/rounded").Tint(Theme.Ink).Fill(),
                        Kit.Scroll(Kit.Column(text)).Fill(8).As(out var scroll)
                    )
                    .Flex(),
                Kit.Row(
                    DevKit.Button("dev_clear", monitor.Clear).Flex(),
                    DevKit.Button("dev_reset", monitor.ResetLog).Flex(),
                    DevKit.Button("dev_report", CollectReport, Tone.Wood).Flex()
                )
            )
            .Add(new LogMonitorView { textField = text, Scroll = scroll });
        // Closing through the monitor also clears its reference, so that the next request makes a
        // new view.
        close.Clicked += () => monitor.Destroy(view);
        return view;
    }
}

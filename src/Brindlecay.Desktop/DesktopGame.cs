using System.Runtime.ExceptionServices;
using Brindlecay.Platform;

namespace Brindlecay.Desktop;

/// <summary>The game in a window, from the first file it opens to its last save.</summary>
public static class DesktopGame
{
    /// <summary>As deep as the main thread's: content is read by recursion into its nesting.</summary>
    private const int ContentStack = 8 << 20;

    /// <summary>How often the wait for the content looks for a request to stop, well within the second it has.</summary>
    private static readonly TimeSpan QuitCheck = TimeSpan.FromMilliseconds(50);

    /// <summary>Plays until the game is closed. A tool may fix the window's size, and look on after each frame.</summary>
    /// <returns>What the player who closed the game must read after its window has gone: that progress since a time was
    /// not kept.</returns>
    public static string? Run(
        string dataFolder,
        string contentFolder,
        bool isDeveloper,
        (int Width, int Height)? size = null,
        Action<App>? afterFrame = null
    )
    {
        if (File.Exists(contentFolder))
            throw new StartupException(
                $"Brindlecay was given {contentFolder} as its content folder, which is a file: --content-dir must name the game's content folder."
            );
        if (!Directory.Exists(contentFolder))
            throw new StartupException($"Brindlecay cannot find its content folder, {contentFolder}.");

        using var signals = new QuitSignals();
        using var onlyCopy = DataFolderGate.Take(dataFolder);
        var loading = StartLoading(
            GameApplication.Options(dataFolder, contentFolder) with
            {
                UsesThreads = true,
                IsDeveloper = isDeveloper,
                FolderLock = onlyCopy,
            }
        );
        // A size that a tool fixes is the tool's, and is not the player's to keep.
        using var window = new GameWindow(size, size is null ? WindowSize.Remembered(dataFolder) : null);
        using var speakers = Speakers.Open(contentFolder);
        using var app = loading(signals);
        // The system stopped the game while it was reading its content, before there was anything to save.
        if (app is null)
            return null;
        Log.Written += Print;
        // The error is in the log already, and the player is better served by a game that goes on.
        app.UnhandledError += _ => { };

        window.Attach(app);
        app.Audio.Device = speakers;
        app.Provide(PlatformServices.Local(app, new DesktopShell()));
        GameApplication.Start(app);

        var pacer = new FramePacer();
        while (!(app.IsQuitRequested || window.IsClosing || signals.Received))
        {
            RunFrame(app, window, pacer.WaitForSteps());
            if (size is null && window.WasResized)
                RememberSize(window);
            afterFrame?.Invoke(app);
        }
        if (size is null)
            RememberSize(window);
        app.RunQuitHooks();
        var lost = app.Assets.One<SaveLoadSystem>().SavingFailure?.FarewellText;
        if (lost is null || !signals.Received)
            return lost;

        // The system is stopping the game, and a window would only hold it up.
        Console.Error.WriteLine(lost);
        return null;
    }

    /// <summary>
    /// Reads the content on a thread of its own while the window and the speakers open, which each take a while.
    /// The returned call waits for the application, makes it this thread's, and throws what reading it threw. It gives
    /// up, and gives nothing, when the system asks the game to stop: the reading thread ends with the process.
    /// </summary>
    private static Func<QuitSignals, App?> StartLoading(AppOptions options)
    {
        App? app = null;
        ExceptionDispatchInfo? failure = null;
        var reader = new Thread(
            () =>
            {
                try
                {
                    app = new App(options);
                }
                catch (Exception error)
                {
                    failure = ExceptionDispatchInfo.Capture(error);
                }
            },
            ContentStack
        )
        {
            Name = "Content",
            IsBackground = true,
        };
        reader.Start();
        return signals =>
        {
            while (!reader.Join(QuitCheck))
            {
                if (signals.Received)
                    return null;
            }
            failure?.Throw();
            app!.MakeCurrent();
            return app;
        };
    }

    private static void RunFrame(App app, GameWindow window, int steps)
    {
        window.SendEvents(app);
        app.SetPaused(window.IsMinimised);
        if (app.IsPaused)
            return;

        for (var left = steps - 1; left >= 0; left--)
        {
            app.Graphics.IsSkipping = left > 0;
            app.Step();
        }
        window.Present();
    }

    private static void RememberSize(GameWindow window)
    {
        if (!window.IsMinimised)
            WindowSize.Remember(window.Size.Width, window.Size.Height);
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message);
    }
}

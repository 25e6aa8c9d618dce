using System.Runtime.CompilerServices;

namespace Brindlecay.Scenarios;

/// <summary>
/// The real game without a window, started the real way in a folder of its own. Its clock moves only with its frames,
/// and any error that reaches crash reporting fails the frame in which it did.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>A new game with no wreck and no tutorials: the camp is open, and the boat waits to be turned over.</summary>
    private const string WithoutOpening = """
        - recipe: landfall
          effects:
            - SetResource: [gem, 100]
            - UnlockLocationPrivately: headquarters_site
            - UnlockLocationPrivately: statue_site
            - ExecuteRecipe: open_camp
        - recipe: after_the_boat
        - recipe: after_the_fire
        """;

    private const float DefaultPatience = 30;

    /// <summary>How far the clock moves in one frame of play.</summary>
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(
        TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1
    );

    private readonly TestGameOptions options;
    private App? app;
    private DataFolderLock? folderLock;

    /// <summary>Prepares the folder and the clock. Nothing runs until <see cref="Launch"/> or <see cref="Boot"/>.</summary>
    public TestGame(TestGameOptions? options = null)
    {
        this.options = options ?? new();
        ExpectsCrashReports = this.options.ExpectsCrashReports;
        Clock = new TestClock(this.options.StartTime);
        Clock.SetLocalTimeZone(this.options.TimeZone);
    }

    /// <summary>The content of the repository that the tests were built in.</summary>
    public static string ContentFolder { get; } = FindContentFolder();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brindlecay-").FullName;
    public TestClock Clock { get; }

    /// <summary>The running application. Each start makes a new one, with new assets.</summary>
    public App App => app ?? throw new InvalidOperationException("The game is not running.");

    public Loader Loader { get; private set; } = null!;
    public PlatformServices Services => App.Get<PlatformServices>();

    /// <summary>The errors reported since the last start.</summary>
    public IReadOnlyList<Exception> CrashReports => ((LocalCrashReports)Services.CrashReports).Reports;

    /// <inheritdoc cref="TestGameOptions.ExpectsCrashReports"/>
    public bool ExpectsCrashReports { get; set; }

    /// <summary>A new game, loaded and past its intro.</summary>
    /// <param name="yaml">Definitions to read over the shipped ones.</param>
    public static TestGame Start(string yaml = "") => Start(new TestGameOptions { Yaml = yaml });

    public static TestGame Start(TestGameOptions options)
    {
        var game = new TestGame(options);
        try
        {
            game.Boot();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The only asset of a type, such as a system or a set.</summary>
    public T Get<T>()
        where T : class => App.Assets.One<T>();

    public T Get<T>(string id)
        where T : Asset => App.Assets.Get<T>(id);

    /// <summary>The first active component of a type in the scene.</summary>
    public T Find<T>()
        where T : class =>
        App.Scene.GetInChildren<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    /// <summary>Starts the application and stops at the loader's first frame.</summary>
    public void Launch()
    {
        Kill();
        if (options.LocksFolder)
            folderLock = DataFolderLock.TryTake(DataFolder)
                ?? throw new InvalidOperationException("Another copy holds the data folder.");
        app = new App(
            GameApplication.Options(DataFolder, options.ContentFolder ?? ContentFolder) with
            {
                Assemblies = [typeof(GameApplication).Assembly, typeof(TestGame).Assembly],
                Clock = Clock,
                Seed = options.Seed,
                IsDeveloper = options.IsDeveloper,
                UsesThreads = options.UsesThreads,
                FolderLock = folderLock,
                ExtraContent = [options.KeepsIntro ? "" : WithoutOpening, new ContentSource("fixture", options.Yaml)],
            }
        );
        app.Provide(PlatformServices.Local(app));
        if (!options.KeepsIntro)
            Get<SaveLoadSystem>().OnLoad.AddListener(_ => StoredSettings.SetInt(C.FirstRunKey, 0));
        options.BeforeBoot?.Invoke(this);
        Loader = GameApplication.Start(app);
    }

    /// <summary>Starts the application and runs it until the game has taken over.</summary>
    public void Boot()
    {
        Launch();
        FinishLoading();
    }

    public void FinishLoading()
    {
        RunUntil(() => Loader.IsDestroyed || Loader.HasFailed);
        if (Loader.HasFailed)
            throw new AggregateException("The game did not load.", CrashReports);
    }

    /// <summary>Closes the game as a player does.</summary>
    public void Quit()
    {
        App.RunQuitHooks();
        ThrowIfCrashed();
        Kill();
    }

    /// <summary>Ends the game with no chance to save.</summary>
    public void Kill()
    {
        app?.Dispose();
        app = null;
        folderLock?.Dispose();
        folderLock = null;
    }

    /// <summary>Quits, unless the game has ended already, and boots again after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        if (app is not null)
            Quit();
        Clock.Advance(away);
        Boot();
    }

    /// <summary>Saves, and loads that save into the running application, as when a cloud copy arrives.</summary>
    public void Reload()
    {
        Save();
        Await(Get<SaveLoadSystem>().LoadGame());
        WaitForClock();
    }

    /// <summary>Requests a save and runs until the autosave has written it, which may take three seconds of play.</summary>
    public void Save()
    {
        App.MakeCurrent();
        var before = SaveGameRequest.LastSaveTime;
        SaveGameRequest.RequestSaveGame();
        RunUntil(() => SaveGameRequest.LastSaveTime != before && !SaveGameRequest.IsSaving);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            App.Step();
            options.AfterStep?.Invoke(this);
            ThrowIfCrashed();
        }
    }

    /// <summary>Plays every frame of so many seconds.</summary>
    public void Run(float seconds) => Step(Numeric.CeilToInt(seconds * Time.FramesPerSecond));

    /// <summary>Plays until a condition holds, which may be at once.</summary>
    /// <exception cref="TimeoutException">It did not hold within so many seconds of play.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        App.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Time.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {seconds} s of play: {what}");
            Step();
        }
    }

    /// <summary>Plays until a task is done, and throws its error if it has one.</summary>
    public void Await(Task task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        RunUntil(() => task.IsCompleted, what: what);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, what);
        return task.Result;
    }

    /// <summary>Moves the clock on within one frame of play. Tweens and routines see only that frame.</summary>
    public void Jump(TimeSpan span)
    {
        Clock.Advance(span);
        Step();
    }

    /// <summary>Minimises the game for a while, then plays until it has made up for the time.</summary>
    public void Minimise(TimeSpan away)
    {
        App.SetPaused(true);
        Clock.Advance(away);
        App.SetPaused(false);
        WaitForClock();
    }

    public void Dispose()
    {
        Kill();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brindlecay.slnx")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("The tests must run from inside the repository.");
    }

    private void WaitForClock()
    {
        RunUntil(() => Get<HourglassSystem>().IsEnforced);
        Step();
    }

    private void ThrowIfCrashed()
    {
        if (!ExpectsCrashReports && CrashReports is [var first, ..])
            throw new InvalidOperationException($"The game reported an error: {first.Message}", first);
    }
}

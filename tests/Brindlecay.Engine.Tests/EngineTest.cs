namespace Brindlecay.Engine.Tests;

/// <summary>A bare application on a folder of its own, made when a test first uses it.</summary>
public abstract class EngineTest : IDisposable
{
    private App? app;

    /// <summary>The game's own content, for the few files that a test needs whole, such as a real sound.</summary>
    protected static string GameContentFolder { get; } = FindGameContentFolder();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brindlecay-").FullName;

    /// <summary>What happened, in order.</summary>
    protected List<string> Seen { get; } = [];

    protected App App => app ?? Start();

    protected AppOptions Options =>
        new()
        {
            DataFolder = Folder,
            ContentFolder = Folder,
            Seed = 1,
        };

    public void Dispose()
    {
        app?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected App Start(AppOptions? options = null)
    {
        app?.Dispose();
        return app = new App(options ?? Options);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    protected SceneObject Live(string name = "") => App.Scene.AddChild(new SceneObject(name));

    private static string FindGameContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", "systems.yaml")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("the game's content folder");
    }
}

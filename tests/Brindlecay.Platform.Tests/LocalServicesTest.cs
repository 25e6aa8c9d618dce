namespace Brindlecay.Platform.Tests;

/// <summary>The local services in an empty application, in a data folder that outlasts its restarts.</summary>
public abstract class LocalServicesTest : IDisposable
{
    private App? app;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brindlecay-").FullName;
    protected DeviceClock Clock { get; } = new();
    protected PlatformServices Services { get; private set; } = null!;

    public void Dispose()
    {
        Services?.Dispose();
        app?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the services, after closing those that ran before as the game does when it quits.</summary>
    protected void Start()
    {
        Services?.Dispose();
        app?.Dispose();
        app = new App(new AppOptions { DataFolder = Folder, Clock = Clock });
        Services = PlatformServices.Local(app);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            app!.Step();
    }

    protected void Await(Task task)
    {
        for (var i = 0; i < 300 && !task.IsCompleted; i++)
            Step();
        Assert.True(task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    protected ServiceError Refusal(Task task) => Assert.Throws<ServiceException>(() => Await(task)).Error;

    protected BackendSession LogIn(string id = "player") => Await(Services.Backend.LoginWithCustomIdAsync(id, default));

    protected string[] Files() => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);
}

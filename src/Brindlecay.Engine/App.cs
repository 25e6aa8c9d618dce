using System.Runtime.ExceptionServices;

namespace Brindlecay.Engine;

/// <summary>
/// One running application: its scene, its assets and its frame loop. A host makes one, calls <see cref="Step"/>
/// sixty times a second and disposes it. Applications in one process share nothing.
/// </summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> current = new();

    private readonly Dictionary<Type, object> services = [];

    /// <summary>The services by <see cref="StateSlot{T}"/>: written under the lock of <see cref="services"/>.</summary>
    private object?[] slots = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool hasQuit;
    private readonly Task<SettingsFile> settingsRead;
    private SettingsFile? settings;

    /// <exception cref="ContentException">The content is broken.</exception>
    public App(AppOptions options)
    {
        Options = options;
        Random = new Random(options.Seed ?? Guid.NewGuid().GetHashCode());
        MainThread = new MainThread(this);
        MakeCurrent();
        try
        {
            // Read beside the content. Whatever asks for a setting first waits for them.
            settingsRead = Task.Run(() => SettingsFile.In(options.DataFolder));
            Scene = SceneObject.CreateRoot();
            Assets = new AssetStore(this);
            new ContentLoader(Assets, options).Load();
        }
        catch
        {
            Leave();
            throw;
        }
    }

    /// <summary>Raised for an error that escaped a hook, a routine, a tween or a task that nobody awaits.</summary>
    public event Action<Exception>? UnhandledError;

    /// <summary>The application that the calling code belongs to.</summary>
    public static App Current => current.Value ?? throw new InvalidOperationException("No application is running.");

    public AppOptions Options { get; }
    public TimeProvider Clock => Options.Clock;
    public string DataFolder => Options.DataFolder;
    public bool IsDeveloper => Options.IsDeveloper;
    public string Version => Options.Version;

    /// <summary>The root of every live object.</summary>
    public SceneObject Scene { get; }
    public AssetStore Assets { get; }
    public InputSystem Input { get; } = new();
    public Graphics Graphics { get; } = new();
    public AudioMixer Audio { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>. The host then leaves its loop and calls <see cref="RunQuitHooks"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    internal FrameTime Time { get; } = new();
    internal Random Random { get; }
    internal SettingsFile Settings => settings ??= settingsRead.GetAwaiter().GetResult();
    internal MainThread MainThread { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The current application's one <typeparamref name="T"/>, made on first use. It stands in for statics.</summary>
    public static T State<T>()
        where T : class, new()
    {
        // Frames ask for their registries many times each, so once made a state is read without the lock.
        var app = Current;
        var slots = Volatile.Read(ref app.slots);
        if (StateSlot<T>.Index < slots.Length && slots[StateSlot<T>.Index] is T known)
            return known;
        lock (app.services)
        {
            if (!app.services.TryGetValue(typeof(T), out var state))
                app.services[typeof(T)] = state = new T();
            app.Publish(StateSlot<T>.Index, state);
            return (T)state;
        }
    }

    /// <summary>Hands the application a service. It is disposed with the application.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        lock (services)
        {
            services[typeof(T)] = service;
            Publish(StateSlot<T>.Index, service);
        }
        return service;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        lock (services)
            return (T?)services.GetValueOrDefault(typeof(T));
    }

    /// <summary>Makes this the application of the calling code, whose awaits then resume in its frames.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Runs one frame of <see cref="Engine.Time.Step"/> seconds.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        Input.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Routines.Resume();
        MainThread.RunDue();
        Tweens.Advance(Time);
        Lifecycle.RunAnimation();
        Lifecycle.RunStarts();
        Lifecycle.RunLateFrame();
        Canvas.FollowCamera();
        Layout.Flush();
        Graphics.Draw();
        Audio.Update(Engine.Time.Step);
        Lifecycle.RunDestruction();
    }

    /// <summary>Runs an action in a later frame than this one, in the order of posting.</summary>
    public void Post(Action action) => MainThread.PostToNextFrame(action);

    /// <summary>Asks the host to close the application after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Tells every active component, parents first and siblings in order, of a pause or its end.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        foreach (var component in Scene.GetAllInChildren<Component>())
            component.Run(paused ? Hook.Paused : Hook.Resumed);
    }

    /// <summary>Runs the quit hooks once, in the order of the pause hooks, and writes the stored settings.</summary>
    public void RunQuitHooks()
    {
        if (hasQuit)
            return;
        MakeCurrent();
        hasQuit = true;
        foreach (var component in Scene.GetAllInChildren<Component>())
            component.Run(Hook.Quit);
        Settings.Save();
    }

    /// <summary>
    /// Another copy of the game took the data folder when this one had lost it, as <see cref="CheckDataFolder"/> last
    /// found: until it has the folder back, this copy writes nothing there.
    /// </summary>
    public bool IsDataFolderTaken { get; private set; }

    /// <summary>Raised on the main thread when the data folder had gone and has been made again, for each keeper of a
    /// file there to write back what it holds.</summary>
    public event Action? DataFolderRestored;

    /// <summary>
    /// Sees that the data folder is still this copy's. One made again gets the stored settings back at once; while
    /// another copy holds it, the settings wait in memory.
    /// </summary>
    public FolderHold CheckDataFolder()
    {
        if (Options.FolderLock is not { } folderLock)
            return FolderHold.Held;
        var hold = folderLock.Check();
        IsDataFolderTaken = hold == FolderHold.HeldByAnother;
        Settings.IsWithheld = IsDataFolderTaken;
        if (hold == FolderHold.Regained)
        {
            Settings.Rewrite();
            DataFolderRestored?.Invoke();
        }
        return hold;
    }

    /// <summary>Reports an error that has no caller left to handle it. With nobody listening it is thrown.</summary>
    public void Report(Exception error)
    {
        Log.Exception(error);
        if (UnhandledError is null)
            ExceptionDispatchInfo.Throw(error);
        UnhandledError(error);
    }

    /// <summary>Drops the application without running any hook, as the end of its process would.</summary>
    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().ToList())
            service.Dispose();
        Leave();
    }

    private void Publish(int index, object service)
    {
        if (index >= slots.Length)
        {
            var grown = new object?[Math.Max(index + 1, 2 * slots.Length)];
            slots.CopyTo(grown, 0);
            grown[index] = service;
            Volatile.Write(ref slots, grown);
        }
        else
            slots[index] = service;
    }

    private void Leave()
    {
        if (SynchronizationContext.Current == MainThread)
            SynchronizationContext.SetSynchronizationContext(outerContext is MainThread ? null : outerContext);
        if (current.Value == this)
            current.Value = null;
    }
}

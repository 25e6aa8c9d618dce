namespace Brindlecay.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. An error in a hook is reported and stops nothing else.
/// </summary>
public abstract class Component : ISceneNode
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <summary>A disabled component gets no frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            owner?.ForgetParts();
            if (isCreated)
                RefreshActivation();
        }
    }

    /// <summary>True from <see cref="OnActivated"/> until <see cref="OnInactivated"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises when every routine is stopped, which tells the routines started before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Rises at each activation, which tells the frame lists' entries made before.</summary>
    internal int ActivationEpoch { get; private set; }

    internal bool IsStarted => isStarted;

    /// <summary>
    /// Runs the steps up to their first wait, and the rest over the coming frames for as long as the object stays
    /// active. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void RemoveComponent() => App.Current.Lifecycle.DestroyLater(this);

    /// <summary>Runs once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once, before the first frame hook.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs with the tweens, after routines and before <see cref="OnLateFrame"/>.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnInactivated() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{owner.Name}'.");
        owner = sceneObject;
    }

    internal void EnsureCreated()
    {
        if (isCreated || IsDestroyed || !Object.IsActive)
            return;
        isCreated = true;
        Run(Hook.Created);
    }

    internal void RefreshActivation()
    {
        var active = isCreated && enabled && !IsDestroyed && Object.IsActive;
        if (active == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = active;
        ActivationEpoch++;
        if (active)
            App.Current.Lifecycle.Enlist(this);
        Run(active ? Hook.Activated : Hook.Inactivated);
    }

    internal void EnsureStarted()
    {
        if (isStarted)
            return;
        isStarted = true;
        Run(Hook.Started);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        StopAllRoutines();
        Enabled = false;
        if (isCreated)
            Run(Hook.Destroyed);
        IsDestroyed = true;
    }

    /// <summary>A field-by-field copy that has not yet lived, on no object.</summary>
    internal Component CopyUnborn()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.isCreated = copy.isStarted = copy.IsActiveAndEnabled = false;
        return copy;
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Created: OnCreated(); break;
            case Hook.Activated: OnActivated(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Inactivated: OnInactivated(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.Paused or Hook.Resumed: OnAppPause(hook == Hook.Paused); break;
            case Hook.Quit: OnAppQuit(); break;
        }
    }
}

namespace Quorvane.Utils;

/// <summary>A component that exists once in an application. A second one destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T? Instance => App.State<Slot>().Component is { IsDestroyed: false } live ? live : null;

    /// <summary>The instance, for code that only runs once start-up has made it.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    protected override void OnCreated()
    {
        if (Instance is { } first && first != this)
            Object.Destroy();
        else
            App.State<Slot>().Component = (T)this;
    }

    protected override void OnDestroyed()
    {
        var slot = App.State<Slot>();
        if (slot.Component == this)
            slot.Component = null;
    }

    private sealed class Slot
    {
        public T? Component;
    }
}

namespace Brindlecay;

/// <summary>
/// The listeners of an event. They are called in the order they were added, and a change made during a raise
/// first counts at the next one.
/// </summary>
public abstract class ListenerList<TListener> : IListenerList
    where TListener : Delegate
{
    // Replaced and never changed in place, so that a raise needs no copy of its own.
    protected TListener[] Listeners { get; private set; } = [];

    public int ListenerCount => Listeners.Length;

    /// <summary>Adds a registration. A listener added twice is called twice.</summary>
    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Drops every registration of the listener, which a C# event would not.</summary>
    public void RemoveListener(TListener listener) =>
        Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void RemoveAllListeners() => Listeners = [];
}

/// <summary>An event of any number of arguments.</summary>
public interface IListenerList
{
    int ListenerCount { get; }
}

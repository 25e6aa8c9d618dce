namespace Brindlecay;

/// <summary>An event of a set, a system or a hub, with no arguments.</summary>
public sealed class RuntimeSetEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <summary>An event of a set, a system or a hub, with one argument.</summary>
public sealed class RuntimeSetEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T first)
    {
        foreach (var listener in Listeners)
            listener(first);
    }
}

/// <summary>An event of a set, a system or a hub, with two arguments.</summary>
public sealed class RuntimeSetEvent<T, U> : ListenerList<Action<T, U>>
{
    public void Invoke(T first, U second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

/// <summary>An event of a set, a system or a hub, with three arguments.</summary>
public sealed class RuntimeSetEvent<T, U, V> : ListenerList<Action<T, U, V>>
{
    public void Invoke(T first, U second, V third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}

/// <summary>An event of a set, a system or a hub, with four arguments.</summary>
public sealed class RuntimeSetEvent<T, U, V, Z> : ListenerList<Action<T, U, V, Z>>
{
    public void Invoke(T first, U second, V third, Z fourth)
    {
        foreach (var listener in Listeners)
            listener(first, second, third, fourth);
    }
}

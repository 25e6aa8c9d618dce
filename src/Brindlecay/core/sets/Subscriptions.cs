namespace Brindlecay;

/// <summary>The events that a view listens to while it is active, so that it can let go of them all at once.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> removals = [];

    public void Add<TListener>(ListenerList<TListener> source, TListener listener)
        where TListener : Delegate
    {
        source.AddListener(listener);
        removals.Add(() => source.RemoveListener(listener));
    }

    public void Clear()
    {
        removals.ForEach(static remove => remove());
        removals.Clear();
    }
}

namespace Quorvane.Utils;

/// <summary>Reuses plain objects, the most recently released first.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : class, new()
{
    private readonly Stack<T> free = [];

    public int countAll { get; private set; }
    public int countInactive => free.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!free.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Takes an element back. Doing so twice in a row counts once, or two callers would be handed the same one.</summary>
    public void Release(T element)
    {
        if (free.TryPeek(out var top) && ReferenceEquals(top, element))
            return;
        actionOnRelease?.Invoke(element);
        free.Push(element);
    }
}

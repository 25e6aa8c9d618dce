using System.Collections;

namespace Brindlecay.Platform;

/// <summary>The last things that a local service was told, oldest first. Older ones are forgotten.</summary>
internal sealed class RecentList<T> : IReadOnlyList<T>
{
    private const int Limit = 512;
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (items.Count == Limit)
            items.RemoveAt(0);
        items.Add(item);
    }

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

namespace Brindlecay;

/// <summary>The base of every shared list of live items.</summary>
[SharedAsset]
public abstract class RuntimeSet : BaseIdObject;

/// <summary>Live items that several parties share, with events for their coming and going.</summary>
public abstract class RuntimeSet<T> : RuntimeSet
    where T : class
{
    private readonly Dictionary<string, T> byId = [];

    public bool UniqueOnly { get; init; } = true;

    /// <summary>The items, in the order they were added. Change it through the set, or no one hears of it.</summary>
    public List<T> List { get; } = [];

    public RuntimeSetEvent<T> OnAdded { get; } = new();
    public RuntimeSetEvent<T> OnRemoved { get; } = new();

    /// <summary>The first item added with this id. Only assets have one.</summary>
    public T? Find(string? id) => id is null ? null : byId.GetValueOrDefault(id);

    public bool Contains(T? obj) => IndexOf(obj) >= 0;

    public virtual void Add(T obj)
    {
        if (UniqueOnly && Contains(obj))
        {
            throw new InvalidOperationException(
                "This set is tagged to contain unique items only. This object is already in this set!"
            );
        }

        List.Add(obj);
        if (obj is BaseIdObject asset)
            byId.TryAdd(asset.Id, obj);
        OnAdded.Invoke(obj);
    }

    /// <summary>Empties the set. Listeners hear of the newest item first and can still find each by its id.</summary>
    public virtual void RemoveAll(bool notify)
    {
        T[] former = [.. List];
        List.Clear();
        if (notify)
        {
            for (var i = former.Length - 1; i >= 0; i--)
                OnRemoved.Invoke(former[i]);
        }
        byId.Clear();
    }

    /// <summary>Removes the item and tells the listeners, even when the set did not hold it.</summary>
    public virtual void Remove(T obj)
    {
        var index = IndexOf(obj);
        if (index >= 0)
            List.RemoveAt(index);
        if (obj is BaseIdObject asset)
            byId.Remove(asset.Id);
        OnRemoved.Invoke(obj);
    }

    private int IndexOf(T? obj)
    {
        for (var i = 0; i < List.Count; i++)
        {
            if (ReferenceEquals(List[i], obj))
                return i;
        }
        return -1;
    }
}

namespace Quorvane.Utils;

/// <summary>Lends out and takes back short-lived objects, through whichever <see cref="PoolerPart"/> has their pool.</summary>
public static class Pooler
{
    private static List<PoolerPart> Poolers => App.State<List<PoolerPart>>();

    public static void RegisterPooler(PoolerPart part)
    {
        if (!Poolers.Contains(part))
            Poolers.Add(part);
    }

    public static void UnregisterPooler(PoolerPart part) => Poolers.Remove(part);

    /// <summary>Spawns from the pool named after the class, which must exist.</summary>
    public static T Spawn<T>(SceneObject? parent)
        where T : class, IPoolable =>
        Spawn<T>(typeof(T).Name, parent)
        ?? throw new InvalidOperationException($"Pooler does not contain {typeof(T).Name}");

    public static T? Spawn<T>(string? key, SceneObject? parent)
        where T : class, IPoolable
    {
        if (string.IsNullOrEmpty(key))
            return null;

        foreach (var part in Poolers)
        {
            if (!part.IsDestroyed && part.HasPoolKey(key))
                return part.Spawn<T>(key, parent);
        }
        return null;
    }

    public static T Spawn<T>(Template templateItem, SceneObject? parent)
        where T : class, IPoolable
    {
        var part = Poolers.Find(part => !part.IsDestroyed && part.HasPrefab(templateItem));
        return (part ?? throw new InvalidOperationException("prefab not found")).Spawn<T>(templateItem, parent);
    }

    public static void Despawn(IPoolable? item)
    {
        if (item is null || item.IsPooled || string.IsNullOrEmpty(item.PoolKey))
            return;

        foreach (var part in Poolers)
        {
            if (!part.IsDestroyed)
                part.Despawn(item);
        }
    }

    /// <summary>Gives every item back at once, and empties the collection.</summary>
    public static void DestroyPoolable<T>(ICollection<T>? items)
        where T : class?, IPoolable? => Drain(items, static item => item?.Destroy());

    public static void DestroyPoolable<T>(ref List<T>? items)
        where T : class?, IPoolable?
    {
        DestroyPoolable(items);
        items = null;
    }

    public static void DestroyPoolable<T>(ref T? item)
        where T : class, IPoolable
    {
        item?.Destroy();
        item = null;
    }

    /// <summary>Lets every item leave in its own time, and empties the collection.</summary>
    public static void RemovePoolable<T>(ICollection<T>? items)
        where T : class?, IPoolable? => Drain(items, static item => item?.Remove());

    public static void RemovePoolable<T>(ref T? item)
        where T : class, IPoolable
    {
        item?.Remove();
        item = null;
    }

    private static void Drain<T>(ICollection<T>? items, Action<T> giveBack)
    {
        if (items is not { Count: > 0 })
            return;

        // An item may take itself off its owner's list as it goes.
        foreach (var item in items.ToArray())
            giveBack(item);
        items.Clear();
    }

    /// <summary>Borrowed objects that are given back together.</summary>
    public sealed class PoolableCache
    {
        private readonly HashSet<IPoolable> items = [];

        public void AddPoolable(IPoolable item) => items.Add(item);

        public void RemovePoolable(IPoolable? item)
        {
            if (item is not null)
                items.Remove(item);
        }

        public void Destroy() => DestroyPoolable(items);
    }
}

/*
 * Builds a pool for each usable definition when the component is created, and registers with
 * Pooler, which looks for the part that holds a key or template. Spawn takes a parked object or
 * makes one; Despawn parks it again, or destroys it when the pool is full. PoolKey leads an object
 * back to its pool, and IsPooled guards against a second return.
 */
using Brindlecay;

namespace Quorvane.Utils;

/// <summary>Owns some named pools, and parks their free objects under its own.</summary>
public sealed class PoolerPart(IEnumerable<PoolDefinition> poolDefinitions) : Component
{
    private readonly Dictionary<string, Pool> pools = [];

    /// <summary>Raised when an object is made, still inactive, and each time it is lent out.</summary>
    public RuntimeSetEvent<SceneObject> OnSpawned { get; } = new();

    public bool HasPoolKey(string key) => pools.ContainsKey(key);

    public bool HasPrefab(Template template) => PoolOf(template) is not null;

    public T? Spawn<T>(SceneObject? parent)
        where T : class, IPoolable => Spawn<T>(typeof(T).Name, parent);

    public T? Spawn<T>(string key, SceneObject? parent)
        where T : class, IPoolable
    {
        if (pools.TryGetValue(key, out var pool))
            return Spawn<T>(pool, parent);

        Log.Warning($"Pooler does not contain {key}");
        return null;
    }

    public T Spawn<T>(Template templateItem, SceneObject? parent)
        where T : class, IPoolable =>
        Spawn<T>(PoolOf(templateItem) ?? throw new InvalidOperationException("prefab not found"), parent);

    public void Despawn(IPoolable? item)
    {
        // Pooler offers an item to every live part, so an unknown key is no error here, and once
        // one part has set IsPooled the others pass the item over.
        if (item is null || item.IsPooled || !pools.TryGetValue(item.PoolKey, out var pool))
            return;

        // Also for an object about to be destroyed, so that giving it back again cannot park it.
        item.IsPooled = true;
        if (item.SceneObject.IsDestroyed)
            return;

        // With a limit of 10, an object that comes back while 10 are parked is destroyed instead.
        if (pool.Free.Count < pool.Definition.maxInstanceCount)
        {
            pool.Free.Enqueue(item);
            item.SceneObject.SetActive(false);
            item.SceneObject.SetParent(Object);
            return;
        }

        item.SceneObject.Destroy();
        // Only a pool that parks nothing and fetched its template by key releases it; with
        // Template null, the next Create fetches it again.
        if (pool is { Definition: { maxInstanceCount: 0, templateObject: null }, Template: { } fetched })
        {
            Assets.Release(fetched);
            pool.Template = null;
        }
    }

    /// <summary>Destroys a pool and its parked objects. Those lent out stay where they are.</summary>
    public void DestroyPool(string key)
    {
        // Once the key is gone, Despawn here ignores the objects still lent out.
        if (!pools.Remove(key, out var pool))
            return;
        foreach (var item in pool.Free)
            item.SceneObject.Destroy();
    }

    public void Destroy()
    {
        Pooler.UnregisterPooler(this);
        pools.Clear();
    }

    protected override void OnCreated()
    {
        Pooler.RegisterPooler(this);
        foreach (var definition in poolDefinitions)
        {
            // The first definition of a key wins; later ones are skipped.
            if (definition.Key is not { Length: > 0 } key || HasPoolKey(key))
                continue;

            var pool = pools[key] = new Pool(key, definition);
            // A pool that names only a resource has no template yet, so it makes nothing ahead and
            // fetches on first use.
            for (var i = 0; pool.Template is not null && i < definition.initialInstanceCount; i++)
                pool.Free.Enqueue(Create(pool));
        }
    }

    protected override void OnDestroyed() => Destroy();

    private Pool? PoolOf(Template template) => pools.Values.FirstOrDefault(pool => pool.Template == template);

    private T Spawn<T>(Pool pool, SceneObject? parent)
    {
        var item = pool.Free.Count > 0 ? pool.Free.Dequeue() : Create(pool);
        var spawned = (T)item;
        item.IsPooled = false;

        var obj = item.SceneObject;
        // The new parent comes first because the resets below are local to it; they clear what the
        // last borrower left.
        obj.SetParent(parent ?? App.Current.Scene);
        obj.LocalPosition = Vector2.Zero;
        obj.LocalRotation = 0;
        obj.LocalScale = Vector2.One;
        obj.SetActive(true);
        OnSpawned.Invoke(obj);
        return spawned;
    }

    private IPoolable Create(Pool pool)
    {
        pool.Template ??= Assets.Get<Template>(pool.Definition.resource!);
        var obj = pool.Template.Instantiate(Object);
        var item = obj.Get<IPoolable>()
            ?? throw new InvalidOperationException($"The template {pool.Key} is not poolable.");
        // Counts as parked until Spawn clears the flag, so a Despawn before then has no effect.
        item.IsPooled = true;
        item.PoolKey = pool.Key;
        obj.SetActive(false);
        OnSpawned.Invoke(obj);
        return item;
    }

    private sealed record Pool(string Key, PoolDefinition Definition)
    {
        public Template? Template { get; set; } = Definition.templateObject;
        public Queue<IPoolable> Free { get; } = [];
    }
}

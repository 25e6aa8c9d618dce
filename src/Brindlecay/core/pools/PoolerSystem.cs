/*
 * Keeps instances of large templates for reuse, so that a view is built only when no free one is
 * left. Preload indexes the entries by key, and their templates must be loaded before anything is
 * created. Spawn and SpawnInPool find the entry and take or create an instance, and Despawn parks
 * it again or destroys it. Each instance is recorded both in its entry's list and in the
 * dictionary by object, and the two must change together.
 */
namespace Brindlecay;

/// <summary>Pools the large views, whose templates are loaded with each game. Instances outlive a reload.</summary>
public sealed class PoolerSystem : GameSystem
{
    [Wired]
    private readonly List<AddressablePoolEntry> addressablePoolEntries = [];

    /// <summary>
    /// Filled by Preload and emptied by Unload, so spawning works only between the two.
    /// </summary>
    private readonly Dictionary<string, AddressablePoolEntry> entryByKey = [];
    /// <summary>
    /// Leads from an object back to its record, and is not cleared by Unload, so instances from
    /// before a reload can still be despawned.
    /// </summary>
    private readonly Dictionary<SceneObject, PooledObject> pooled = [];

    /// <summary>Raised with every object that is made or handed out.</summary>
    public RuntimeSetEvent<SceneObject> OnSpawned { get; } = new();

    /// <summary>Where free instances are parked. Start-up sets it.</summary>
    public SceneObject poolTransform { get; set; } = null!;

    public override void Preload(SaveLoad saveLoad)
    {
        foreach (var (index, entry) in addressablePoolEntries.Index())
        {
            if (entry.assetReference.IsEmpty)
                throw new InvalidOperationException($"AssetReference is null or invalid at index {index}");
            if (!entryByKey.TryAdd(entry.assetReference.Key, entry))
                throw new InvalidOperationException($"Error adding asset reference to dictionary at index {index}");
        }
        saveLoad.preloadedPoolEntries.AddRange(addressablePoolEntries);
    }

    public override void Unload()
    {
        // Templates are dropped before the index is cleared, since the loop runs over it. The
        // clearing is needed too: the next Preload would throw on keys still present.
        foreach (var entry in entryByKey.Values)
            entry.templateObject = null;
        entryByKey.Clear();
    }

    public bool Contains(SceneObject sceneObject) => pooled.ContainsKey(sceneObject);

    public bool Contains(AssetRef<Template> assetReference) =>
        !assetReference.IsEmpty && entryByKey.ContainsKey(assetReference.Key);

    /// <summary>Hands out the newest free instance, or a new one. With no parent it makes a parked one.</summary>
    public SceneObject Spawn(AssetRef<Template> assetReference, SceneObject? parent)
    {
        var entry = EntryOf(assetReference, "asset reference is null or invalid");
        parent ??= poolTransform;
        var handOut = parent != poolTransform;

        // New records go to the end of the list, so the last free one is the newest. A parked
        // spawn skips the search and creates an instance even when free ones exist.
        var record = (handOut ? entry.pooledObjects.FindLast(static other => !other.isSpawned) : null)
            ?? Create(entry, parent);
        var instance = record.sceneObject;
        if (instance.Parent != parent)
            instance.SetParent(parent);
        record.isSpawned = handOut;
        instance.SetActive(handOut);

        instance.Get<IAddressablePoolable>()?.OnSpawned();
        OnSpawned.Invoke(instance);
        return instance;
    }

    /// <summary>
    /// Creates an instance that Spawn can hand out later, as a new record starts out not spawned.
    /// Listeners of the event hear of it, but the view's own OnSpawned is not called.
    /// </summary>
    public SceneObject SpawnInPool(AssetRef<Template> assetReference)
    {
        var instance = Create(EntryOf(assetReference, "Only prefabs can be spawned."), poolTransform).sceneObject;
        instance.SetActive(false);
        OnSpawned.Invoke(instance);
        return instance;
    }

    /// <summary>Takes an instance back. An object the pool never made is left alone.</summary>
    public void Despawn(SceneObject sceneObject)
    {
        if (!pooled.TryGetValue(sceneObject, out var record))
            return;

        record.isSpawned = false;
        var entry = record.entry;
        // The returned instance is already marked free and counts itself: with a maximum of 1 and
        // one other free, 2 > 1 makes it surplus.
        var isSurplus =
            entry.removeWhenOverMaximum && entry.pooledObjects.Count(other => !other.isSpawned) > entry.maximumCount;
        sceneObject.Get<IAddressablePoolable>()?.OnDespawned();

        // Checked after OnDespawned, so an instance destroyed by then is dropped from the records
        // instead of being parked.
        if (!isSurplus && !sceneObject.IsDestroyed)
        {
            sceneObject.SetActive(false);
            sceneObject.SetParent(poolTransform);
            return;
        }

        entry.pooledObjects.Remove(record);
        if (!pooled.Remove(sceneObject))
            throw new InvalidOperationException("Error removing game object!");
        sceneObject.Destroy();
    }

    private AddressablePoolEntry EntryOf(AssetRef<Template> assetReference, string messageIfEmpty)
    {
        if (assetReference.IsEmpty)
            throw new ArgumentException(messageIfEmpty);
        return entryByKey.GetValueOrDefault(assetReference.Key)
            ?? throw new ArgumentException($"Asset reference {assetReference.Key} doesn't exist in this pool");
    }

    private PooledObject Create(AddressablePoolEntry entry, SceneObject parent)
    {
        // The template is checked before anything is recorded, so a failure here leaves both
        // collections unchanged.
        var template = entry.templateObject
            ?? throw new InvalidOperationException($"The template of {entry.Id} is not loaded yet.");
        var record = new PooledObject(entry, template.Instantiate(parent));
        pooled.Add(record.sceneObject, record);
        entry.pooledObjects.Add(record);
        return record;
    }
}

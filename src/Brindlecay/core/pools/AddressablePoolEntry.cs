namespace Brindlecay;

/// <summary>One pool of the <see cref="PoolerSystem"/>: a template, and how many of its instances to keep.</summary>
public sealed class AddressablePoolEntry : Asset
{
    public AssetRef<Template> assetReference { get; init; }

    /// <summary>The loaded template, there from a game's preloading to its unload.</summary>
    public Template? templateObject { get; set; }

    /// <summary>Instances made while the loader is still on screen.</summary>
    public int initialCount { get; init; }

    public int maximumCount { get; init; } = 1;
    public bool removeWhenOverMaximum { get; init; }

    /// <summary>Every instance, oldest first.</summary>
    public List<PooledObject> pooledObjects { get; } = [];
}

/// <summary>One instance of an entry's template.</summary>
public sealed record PooledObject(AddressablePoolEntry entry, SceneObject sceneObject)
{
    public bool isSpawned { get; set; }
}

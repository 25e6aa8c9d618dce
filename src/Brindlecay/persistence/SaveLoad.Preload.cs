namespace Brindlecay;

// Between the systems' Preload and their Load, everything they asked for is brought into memory in two batches.
public sealed partial class SaveLoad
{
    private const int SpawnsPerFrame = 8;

    /// <summary>Ids of single assets that the systems need; null and unknown ids load nothing.</summary>
    public readonly List<string?> preloadedKeys = [];
    public readonly List<string?> preloadedLabels = [];
    public readonly List<Asset> preloadedObjects = [];
    public readonly List<AddressablePoolEntry> preloadedPoolEntries = [];

    private int count;
    private int maxCount = 1;

    /// <summary>Asks for every definition of a type. For a system's <c>Preload</c>.</summary>
    public void PreloadAll<T>()
        where T : Asset => preloadedLabels.Add(LabelUtility.Label<T>());

    /// <summary>The loaded definitions of a type, in the store's order. For a system's <c>Load</c>.</summary>
    public IEnumerable<T> Preloaded<T>() => preloadedObjects.OfType<T>();

    /// <summary>The loaded definition with this id, or null when the content no longer has it.</summary>
    public T? FindPreloaded<T>(string? id)
        where T : Asset => Preloaded<T>().FirstOrDefault(asset => asset.Id == id);

    /// <summary>Loads the requested assets and warms the pools, reporting steps done out of steps expected.</summary>
    public async Task Preload(Action<Amount>? callback)
    {
        void Report() => callback?.Invoke(new Amount(count, maxCount));
        void Advance()
        {
            count++;
            Report();
        }

        Report();
        count = 0;
        maxCount = 1 + preloadedPoolEntries.Sum(entry => entry.initialCount + 1);

        var wanted = preloadedLabels.Concat(preloadedKeys).OfType<string>().Distinct();
        var assets = await Assets.LoadAllAsync<Asset>(wanted);
        Advance();

        await Task.WhenAll(
            preloadedPoolEntries.Select(async entry =>
            {
                entry.templateObject = await entry.assetReference.LoadAsync();
                Advance();
            })
        );

        var spawned = 0;
        foreach (var entry in preloadedPoolEntries)
        {
            for (var i = 0; i < entry.initialCount; i++)
            {
                AddressablePool.SpawnInPool(entry.assetReference);
                Advance();
                if (++spawned % SpawnsPerFrame == 0)
                    await Delay.Frame();
            }
        }

        preloadedObjects.AddRange(assets);
    }
}

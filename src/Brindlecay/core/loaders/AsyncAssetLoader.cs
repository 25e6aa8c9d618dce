namespace Brindlecay;

/// <summary>One load of one asset, shared by all who wait for it and released by the view that owns it.</summary>
public class AsyncAssetLoader<T>
    where T : Asset
{
    private Task<T?>? load;

    public T? Asset { get; private set; }

    /// <summary>Whether a key names an asset of the store. Anything from a "[" on names a part of it.</summary>
    public static bool IsRuntimeKeyIsValid(string? runtimeKey) =>
        !string.IsNullOrEmpty(runtimeKey) && Assets.Find<Asset>(MainKey(runtimeKey)) is not null;

    public Task LoadAsync(AssetRef<T> reference) => LoadAsync(reference.Key);

    /// <summary>Loads the asset, unless one was asked for since the last release. A key that is not valid loads nothing.</summary>
    public async Task LoadAsync(string? key)
    {
        if (!IsRuntimeKeyIsValid(key))
            return;

        var awaited = load ??= Assets.LoadAsync<T>(MainKey(key!));
        var asset = await awaited;
        // The owner may have released the loader in the meantime, and even asked for another picture.
        if (load == awaited)
            Asset = asset;
    }

    public void Release()
    {
        if (load is { IsCompletedSuccessfully: true, Result: { } asset })
            Assets.Release(asset);
        Asset = null;
        load = null;
    }

    private static string MainKey(string key) => key.Split('[')[0];
}

/// <summary>Loads one sprite on demand.</summary>
public sealed class SpriteLoader : AsyncAssetLoader<Sprite>;

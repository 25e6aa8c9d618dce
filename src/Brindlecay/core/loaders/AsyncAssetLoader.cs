namespace Brindlecay;

/// <summary>One load of one asset, shared by all who wait for it and released by the view that owns it.</summary>
public class AsyncAssetLoader<T>
    where T : Asset
{
    private static readonly string[] GuidForms = ["N", "D", "B", "P"];

    private Task<T?>? load;

    public T? Asset { get; private set; }

    /// <summary>
    /// Whether a run-time key has the form of a key of the store: a GUID, written with or without hyphens, braces or
    /// parentheses. Anything from a "[" on names a part of the asset. Whether the store holds it is the load's to find.
    /// </summary>
    public static bool IsRuntimeKeyIsValid(string? runtimeKey) =>
        runtimeKey is not null && GuidForms.Any(form => Guid.TryParseExact(MainKey(runtimeKey), form, out _));

    /// <summary>Loads the asset that a reference names, by the store's key of it.</summary>
    public Task LoadAsync(AssetRef<T> reference) => LoadAsync(reference.RuntimeKey);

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

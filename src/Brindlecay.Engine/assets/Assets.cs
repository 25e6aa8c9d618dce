/*
 * Forwards each call to the store of App.Current, looked up anew every time, so the same call
 * reaches another store once the current application changes. Find gives null for an unknown key,
 * where Get and One throw. An asset that a load hands out is counted as held, and each such hold
 * takes one Release to give back.
 */
namespace Brindlecay.Engine;

/// <summary>The current application's <see cref="AssetStore"/>.</summary>
public static class Assets
{
    private static AssetStore Store => App.Current.Assets;

    /// <inheritdoc cref="AssetStore.Get{T}"/>
    public static T Get<T>(string id)
        where T : Asset => Store.Get<T>(id);

    /// <inheritdoc cref="AssetStore.Find{T}"/>
    public static T? Find<T>(string? key)
        where T : class => Store.Find<T>(key);

    /// <inheritdoc cref="AssetStore.One{T}"/>
    public static T One<T>()
        where T : class => Store.One<T>();

    /// <inheritdoc cref="AssetStore.All{T}"/>
    public static IReadOnlyList<T> All<T>()
        where T : class => Store.All<T>();

    /// <inheritdoc cref="AssetStore.Locate"/>
    public static IReadOnlyList<Asset> Locate(IEnumerable<string> keysOrLabels) => Store.Locate(keysOrLabels);

    /// <inheritdoc cref="AssetStore.LoadAsync{T}"/>
    public static Task<T?> LoadAsync<T>(string? key)
        where T : class => Store.LoadAsync<T>(key);

    /// <inheritdoc cref="AssetStore.LoadAllAsync{T}"/>
    public static Task<IReadOnlyList<T>> LoadAllAsync<T>(IEnumerable<string> keysOrLabels)
        where T : class => Store.LoadAllAsync<T>(keysOrLabels);

    /// <summary>
    /// The label is looked up as a label first and then as an id or guid; no match gives an empty
    /// list.
    /// </summary>
    public static Task<IReadOnlyList<T>> LoadLabelAsync<T>(string label)
        where T : class => Store.LoadAllAsync<T>([label]);

    /// <inheritdoc cref="AssetStore.InstantiateAsync"/>
    public static Task<SceneObject?> InstantiateAsync(string? key, SceneObject? parent) =>
        Store.InstantiateAsync(key, parent);

    /// <inheritdoc cref="AssetStore.Release"/>
    public static void Release(Asset? asset) => Store.Release(asset);
}

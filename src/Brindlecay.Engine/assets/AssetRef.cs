namespace Brindlecay.Engine;

/// <summary>An asset named by its key, to be loaded when it is needed. The default is empty and loads nothing.</summary>
public readonly record struct AssetRef<T> : IContentValue<AssetRef<T>>
    where T : Asset
{
    private readonly string? key;

    public AssetRef(string? key) => this.key = string.IsNullOrEmpty(key) ? null : key;

    public string Key => key ?? "";
    public bool IsEmpty => key is null;

    /// <summary>The store's key of the asset, derived from its id, whether the reference names it by id or by that key.
    /// A reference to no asset gives what it holds.</summary>
    public string RuntimeKey => Assets.Find<Asset>(key) is { } asset ? AssetStore.GuidOf(asset.Id) : Key;

    /// <summary>The asset itself, without the wait of a load.</summary>
    public T? Asset => Assets.Find<T>(key);

    public static implicit operator AssetRef<T>(T? asset) => new(asset?.Id);

    public static AssetRef<T> Read(ContentNode node) => node.As<T>();

    public Task<T?> LoadAsync() => Assets.LoadAsync<T>(key);

    public override string ToString() => Key;
}

using System.Security.Cryptography;
using System.Text;

namespace Brindlecay.Engine;

/// <summary>
/// Every asset of one application, by key and by label. All are read at start-up, so that broken content is found at
/// once; a load only decides when its caller gets them.
/// </summary>
public sealed class AssetStore
{
    private readonly App app;
    private readonly Dictionary<string, Asset> byId = [];
    private readonly Dictionary<string, List<Asset>> byLabel = [];
    private readonly Dictionary<Type, List<Asset>> byType = [];
    private readonly Dictionary<Asset, int> holds = [];
    private Dictionary<string, Asset>? byGuid;

    internal AssetStore(App app) => this.app = app;

    /// <summary>The key by which data from outside the game may name an asset: 32 hex digits derived from its id.</summary>
    public static string GuidOf(string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, 16);

    /// <summary>The asset with that id, which must exist.</summary>
    public T Get<T>(string id)
        where T : Asset => Find<T>(id) ?? throw new KeyNotFoundException(DescribeUnknown(typeof(T), id));

    /// <summary>The asset with that id or guid, or null.</summary>
    public T? Find<T>(string? key)
        where T : class
    {
        if (key is null)
            return null;
        if (byId.TryGetValue(key, out var asset))
            return asset as T;
        if (key.Length != 32)
            return null;
        byGuid ??= byId.Values.ToDictionary(each => GuidOf(each.Id));
        return byGuid.GetValueOrDefault(key) as T;
    }

    /// <summary>The only asset of a class. One of exactly that class wins over those of its subclasses.</summary>
    public T One<T>()
        where T : class => (T)(object)One(typeof(T));

    /// <summary>Every asset of a class or interface, in the order of the files and of the entries in them.</summary>
    public IReadOnlyList<T> All<T>()
        where T : class => [.. All(typeof(T)).Cast<T>()];

    /// <summary>The assets that match any of the keys or labels, each once, in a stable order.</summary>
    public IReadOnlyList<Asset> Locate(IEnumerable<string> keysOrLabels) =>
        [
            .. keysOrLabels
                .SelectMany(key =>
                    byLabel.GetValueOrDefault(key ?? "") ?? (Find<Asset>(key) is { } asset ? [asset] : [])
                )
                .Distinct(),
        ];

    /// <summary>
    /// Gives an asset in a later frame, or at once if an earlier load still holds it (never a sprite). An empty or
    /// unknown key gives null.
    /// </summary>
    public Task<T?> LoadAsync<T>(string? key)
        where T : class
    {
        if (Find<T>(key) is not Asset asset)
            return Task.FromResult<T?>(null);
        return holds.ContainsKey(asset) && asset is not Sprite
            ? Task.FromResult(Hold(asset) as T)
            : Later(() => Hold(asset) as T);
    }

    /// <summary>Gives, in a later frame, the assets of that class that match any of the keys or labels.</summary>
    public Task<IReadOnlyList<T>> LoadAllAsync<T>(IEnumerable<string> keysOrLabels)
        where T : class
    {
        var found = Locate(keysOrLabels);
        return Later<IReadOnlyList<T>>(() => [.. found.Where(asset => asset is T).Select(Hold).Cast<T>()]);
    }

    /// <summary>Builds a template under a parent in a later frame. An empty or unknown key gives null.</summary>
    public Task<SceneObject?> InstantiateAsync(string? key, SceneObject? parent) =>
        Later(() => parent is { IsDestroyed: true } ? null : Find<Template>(key)?.Instantiate(parent));

    /// <summary>Gives back what one load took.</summary>
    public void Release(Asset? asset)
    {
        if (asset is not null && holds.Remove(asset, out var count) && count > 1)
            holds[asset] = count - 1;
    }

    /// <summary>Fills the <see cref="WiredAttribute"/> members of any object that are still empty.</summary>
    public T Wire<T>(T target)
        where T : class
    {
        foreach (var member in TypeShape.Of(target.GetType()).Wired)
            Wire(target, member);
        return target;
    }

    internal void Wire(object target, ShapeMember member)
    {
        if (member.Get(target) is not (null or System.Collections.ICollection { Count: 0 }))
            return;
        var id = member.Wired!.Id;
        if (Collections.ItemType(member.Type) is { } itemType)
            member.Set(target, Collections.Create(member.Type, id is null ? All(itemType) : Locate([id])));
        else if (id is null)
            member.Set(target, One(member.Type));
        else
            member.Set(
                target,
                Find(member.Type, id) ?? throw new KeyNotFoundException(DescribeUnknown(member.Type, id))
            );
    }

    internal bool TryAdd(Asset asset) => byId.TryAdd(asset.Id, asset);

    /// <summary>Called once, when every asset has been added and knows its labels.</summary>
    internal void IndexLabels()
    {
        byType.Clear();
        foreach (var asset in byId.Values)
        {
            foreach (var label in asset.Labels.Concat(TypeShape.Of(asset.GetType()).TypeLabels))
            {
                if (!byLabel.TryGetValue(label, out var assets))
                    byLabel[label] = assets = [];
                assets.Add(asset);
            }
        }
    }

    internal Asset? Find(Type type, string id) =>
        byId.GetValueOrDefault(id) is { } asset && type.IsInstanceOfType(asset) ? asset : null;

    internal List<Asset> All(Type type)
    {
        if (!byType.TryGetValue(type, out var assets))
            byType[type] = assets = [.. byId.Values.Where(type.IsInstanceOfType)];
        return assets;
    }

    internal string DescribeUnknown(Type type, string id)
    {
        var known = All(type).Select(asset => asset.Id);
        // A field that takes anything defined is named as an author thinks of it.
        if (!byId.TryGetValue(id, out var other))
            return Spelling.Unknown(type == typeof(Asset) ? "name" : Spelling.Words(type), id, known);
        var (found, needed) = (Spelling.Words(other.GetType()), Spelling.Words(type));
        return $"'{id}' is {Spelling.WithArticle(found)}, but {Spelling.WithArticle(needed)} is needed"
            + Spelling.Hint(id, known);
    }

    private Asset One(Type type)
    {
        var all = All(type);
        return (all.Count > 1 ? all.FindAll(asset => asset.GetType() == type) : all) is [var only]
            ? only
            : throw new KeyNotFoundException($"there must be one {Spelling.Words(type)}, but there are {all.Count}");
    }

    private Asset Hold(Asset asset)
    {
        holds[asset] = holds.GetValueOrDefault(asset) + 1;
        return asset;
    }

    private Task<T> Later<T>(Func<T> produce)
    {
        var done = new TaskCompletionSource<T>();
        app.Post(() =>
        {
            try
            {
                done.SetResult(produce());
            }
            catch (Exception error) when (!done.Task.IsCompleted)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }
}

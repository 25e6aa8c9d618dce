using System.Collections.Concurrent;
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

// Small values that have no section of their own. Texts and integers are separate maps, and the first value set
// for a key stays: to replace one, remove the key first.
public sealed partial class SaveLoad
{
    private readonly ConcurrentDictionary<string, string> stringDict = new();
    private readonly ConcurrentDictionary<string, int> intDict = new();

    public void SetString(string id, string value) => stringDict.TryAdd(id, value);

    public void SetInt(string id, int value) => intDict.TryAdd(id, value);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string id, string? defaultValue) =>
        stringDict.TryGetValue(id, out var value) ? value : defaultValue;

    public int GetInt(string id, int defaultValue) => intDict.GetValueOrDefault(id, defaultValue);

    public bool HasStringKey(string id) => stringDict.ContainsKey(id);

    public bool HasIntKey(string id) => intDict.ContainsKey(id);

    public bool RemoveStringKey(string id) => stringDict.TryRemove(id, out _);

    public bool RemoveIntKey(string id) => intDict.TryRemove(id, out _);

    private Fb.KeyValueStoreT WriteKeyValueStore()
    {
        var store = new Fb.KeyValueStoreT();
        if (stringDict.ToArray() is { Length: > 0 } texts)
        {
            store.StringKeys = [.. texts.Select(entry => entry.Key)];
            store.StringValues = [.. texts.Select(entry => entry.Value)];
        }
        if (intDict.ToArray() is { Length: > 0 } integers)
        {
            store.IntKeys = [.. integers.Select(entry => entry.Key)];
            store.IntValues = [.. integers.Select(entry => entry.Value)];
        }
        return store;
    }

    // A store with fewer values than keys is damaged: the index throws, and the save counts as unreadable.
    private void ReadKeyValueStore(Fb.KeyValueStoreT? store)
    {
        intDict.Clear();
        stringDict.Clear();
        if (store is null)
            return;

        for (var i = 0; i < store.IntKeys.Count; i++)
            SetInt(store.IntKeys[i], store.IntValues[i]);
        for (var i = 0; i < store.StringKeys.Count; i++)
            SetString(store.StringKeys[i], store.StringValues[i]);
    }
}

using System.Text.Json;

namespace Brindlecay.Platform;

/// <summary>
/// Lays "remote-config.json" in the data folder over the defaults. Each member is a value: a text as it
/// stands, anything else as its JSON.
/// </summary>
internal sealed class LocalRemoteConfig(App app, ServiceLine line) : IRemoteConfig
{
    private readonly JsonFile<Dictionary<string, JsonElement>> file = new(
        Path.Combine(app.DataFolder, "remote-config.json")
    );
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private DateTimeOffset? fetchedAt;

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public Task FetchAsync(TimeSpan cacheExpiration) =>
        line.Call(() =>
        {
            DateTimeOffset now = app.Clock.GetUtcNow();
            if (now - fetchedAt < cacheExpiration)
                return;
            fetched = file.Read().ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
            fetchedAt = now;
        });

    public Task ActivateAsync() => line.Call(() => active = fetched, needsNetwork: false);

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");
}

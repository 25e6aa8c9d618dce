namespace Brindlecay.Platform;

/// <summary>Values that can be changed after the game has shipped.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Fetches the values, unless the last fetch is younger than <paramref name="cacheExpiration"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateAsync();

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetString(string key);
}

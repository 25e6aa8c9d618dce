namespace Brindlecay.Platform;

/// <summary>Brings the game's content up to date. Progress is reported as a fraction from 0 to 1.</summary>
public interface IContentUpdates
{
    /// <summary>Rewrites each content address before it is used.</summary>
    Func<string, string>? AddressTransform { get; set; }

    /// <summary>Answers the catalogues that have a newer version.</summary>
    Task<IReadOnlyList<string>> CheckForCatalogUpdatesAsync();

    Task UpdateCatalogsAsync(IReadOnlyList<string> catalogs, Action<float> onProgress);

    /// <summary>Downloads whatever the asset with this key needs and the device lacks.</summary>
    Task DownloadDependenciesAsync(string key, Action<float> onProgress);

    /// <summary>Deletes whatever has been downloaded.</summary>
    void ClearCache();
}

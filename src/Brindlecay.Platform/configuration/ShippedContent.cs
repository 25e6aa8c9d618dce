namespace Brindlecay.Platform;

/// <summary>Content updates where there is no content server: what was shipped is always current.</summary>
internal sealed class ShippedContent(ServiceLine line) : IContentUpdates
{
    public Func<string, string>? AddressTransform { get; set; }

    public Task<IReadOnlyList<string>> CheckForCatalogUpdatesAsync() =>
        line.Call<IReadOnlyList<string>>(() => [], needsNetwork: false);

    public Task UpdateCatalogsAsync(IReadOnlyList<string> catalogs, Action<float> onProgress) =>
        line.Call(() => onProgress(1), needsNetwork: false);

    /// <summary>Nothing is ever downloaded, so there is nothing to delete.</summary>
    public void ClearCache() { }

    public Task DownloadDependenciesAsync(string key, Action<float> onProgress) =>
        line.Call(() => onProgress(1), needsNetwork: false);
}

namespace Brindlecay.Platform;

/// <summary>
/// The game's server: accounts, trusted time, catalogues, inventories and the cloud copy of the save.
/// Every task ends on a later frame, in request order, and fails with a <see cref="ServiceException"/>.
/// </summary>
public interface IBackend
{
    /// <summary>The id by which the backend knows the game.</summary>
    string? TitleId { get; set; }

    bool IsLoggedIn { get; }

    /// <summary>Opens a session for the account with this id, creating the account if need be.</summary>
    Task<BackendSession> LoginWithCustomIdAsync(string customId, ProfileQuery query);

    void ForgetCredentials();

    Task<DateTime> GetTimeAsync();

    Task<PlayerProfile> GetPlayerProfileAsync(ProfileQuery query);

    /// <summary>Answers the keys that exist, in ordinal order of their names.</summary>
    Task<IReadOnlyList<KeyValuePair<string, string>>> GetUserDataAsync(IReadOnlyList<string> keys);

    Task UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, IReadOnlyList<string> keysToRemove);

    /// <summary>Answers the given keys, or all of them when none is given.</summary>
    Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(IReadOnlyList<string> keys, string? sessionTicket);

    Task<IReadOnlyList<CatalogItem>> GetCatalogAsync(string catalog, string? sessionTicket);

    Task<IReadOnlyList<InventoryItem>> GetInventoryAsync(string? sessionTicket);

    Task ConsumeItemAsync(string instanceId, string? sessionTicket);

    Task<IReadOnlyList<AdPlacement>> GetAdPlacementsAsync(string name, string? sessionTicket);

    Task ReportRewardedAdAsync(AdPlacement placement, string? sessionTicket);
}

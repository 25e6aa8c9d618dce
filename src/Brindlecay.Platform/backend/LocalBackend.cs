/*
 * Answers the game's server requests from JSON files, running the body of each request through a
 * ServiceLine. LoginWithCustomIdAsync has to come first: it sets the session, whose player id
 * picks the folder that the account and user data are read from. Requests that take a ticket
 * compare it with the session's, while those for time, profile and user data need only a session.
 * AddToCatalog, Grant and ListProducts skip the line and set up what later requests find.
 */
using System.Text.Json;

namespace Brindlecay.Platform;

/// <summary>A backend in the data folder: one file for the title, and a folder for each player.</summary>
public sealed class LocalBackend : IBackend, IDisposable
{
    /// <summary>
    /// Counted from the app's clock at login: a session opened at 10:00 UTC expires at 10:00 the
    /// next day.
    /// </summary>
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(24);

    private readonly TimeProvider clock;
    private readonly ServiceLine line;
    private readonly string folder;
    private readonly JsonFile<Title> title;
    private readonly ServerClock serverClock;
    /// <summary>
    /// Held in memory and replaced as a whole by ListProducts; it is never written to title.json.
    /// </summary>
    private IReadOnlyList<CatalogItem> products = [];
    private BackendSession? session;

    internal LocalBackend(App app, ServiceLine line)
    {
        clock = app.Clock;
        this.line = line;
        folder = Path.Combine(app.DataFolder, "backend");
        title = new(Path.Combine(folder, "title.json"));
        serverClock = new(clock, Path.Combine(folder, "time.json"));
    }

    public string? TitleId { get; set; }

    public bool IsLoggedIn => session != null;

    /// <summary>What waits for the logged-in player.</summary>
    public IReadOnlyList<InventoryItem> Inventory => AccountFile.Read().Inventory;

    /// <summary>
    /// Throws instead of returning null, so a request body that touches it without a login fails
    /// with NotAuthenticated. Reading Inventory or calling Grant then throws straight at the
    /// caller.
    /// </summary>
    private BackendSession Session =>
        session ?? throw new ServiceException(ServiceError.NotAuthenticated, "Nobody is logged in.");

    /// <summary>
    /// Built anew on each use, so it follows the session. Inside a request this means the player
    /// logged in when the body runs, not when the request was made.
    /// </summary>
    private JsonFile<Account> AccountFile => new(Path.Combine(folder, "players", Session.PlayerId, "account.json"));

    private JsonFile<Dictionary<string, string>> UserDataFile =>
        new(Path.Combine(folder, "players", Session.PlayerId, "user-data.json"));

    public Task<BackendSession> LoginWithCustomIdAsync(string customId, ProfileQuery query) =>
        line.Call(() =>
        {
            if (string.IsNullOrEmpty(customId))
                throw new ServiceException(ServiceError.InvalidRequest, "A login needs an id.");

            // The player's folder is found through this value alone, so changing how it is derived
            // would cut existing players off from their files.
            string playerId = Tokens.DerivedFrom(customId, digits: 16);
            // The path is spelled out because AccountFile would still point to the previous
            // player, or throw when there is none.
            Account account = new JsonFile<Account>(Path.Combine(folder, "players", playerId, "account.json")).Read();
            // The initializer reads the old session before the assignment replaces it. Another
            // player, or the same one after ForgetCredentials, gets a new ticket, and requests
            // holding the old one are refused.
            return session = new BackendSession
            {
                PlayerId = playerId,
                // A second login keeps the ticket, so that requests already under way stay good.
                SessionTicket = session?.PlayerId == playerId ? session.SessionTicket : Tokens.New(),
                EntityToken = Tokens.New(),
                TokenExpiration = clock.GetUtcNow().UtcDateTime + TokenLifetime,
                Profile = ProfileOf(account, query),
            };
        });

    public void ForgetCredentials() => session = null;

    public Task<DateTime> GetTimeAsync() =>
        line.Call(() =>
        {
            // Read only for its exception: the time is given to logged-in players alone.
            _ = Session;
            return serverClock.Now();
        });

    public Task<PlayerProfile> GetPlayerProfileAsync(ProfileQuery query) =>
        line.Call(() => ProfileOf(AccountFile.Read(), query));

    /// <summary>
    /// Keys that are not stored are left out, and an empty list of keys answers nothing, unlike in
    /// GetTitleDataAsync.
    /// </summary>
    public Task<IReadOnlyList<KeyValuePair<string, string>>> GetUserDataAsync(IReadOnlyList<string> keys) =>
        line.Call<IReadOnlyList<KeyValuePair<string, string>>>(() =>
            [
                .. UserDataFile
                    .Read()
                    .Where(entry => keys.Contains(entry.Key))
                    .OrderBy(entry => entry.Key, StringComparer.Ordinal),
            ]
        );

    public Task UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, IReadOnlyList<string> keysToRemove) =>
        line.Call(() =>
        {
            // Removals come first, so a key that is in both arguments ends up stored with its new
            // value. Stored keys named in neither stay as they are.
            UserDataFile.Update(stored =>
            {
                foreach (string key in keysToRemove)
                    stored.Remove(key);
                foreach ((string key, string value) in data)
                    stored[key] = value;
            });
            // The server knows its time whenever it stores the player's data, as the cloud copy after each save.
            serverClock.Now();
        });

    public Task<IReadOnlyDictionary<string, string>> GetTitleDataAsync(
        IReadOnlyList<string> keys,
        string? sessionTicket
    ) =>
        line.Call<IReadOnlyDictionary<string, string>>(() =>
        {
            Authenticate(sessionTicket);
            return title.Read().Data.Where(entry => keys.Count == 0 || keys.Contains(entry.Key)).ToDictionary();
        });

    public Task<IReadOnlyList<CatalogItem>> GetCatalogAsync(string catalog, string? sessionTicket) =>
        line.Call<IReadOnlyList<CatalogItem>>(() =>
        {
            Authenticate(sessionTicket);
            List<CatalogItem> listed = title.Read().Catalogs.GetValueOrDefault(catalog, []);
            // An unknown catalogue is empty rather than an error. The store's products follow the
            // title's own, and an id present in both is listed twice.
            return catalog == Catalogs.Products ? [.. listed, .. products] : listed;
        });

    public Task<IReadOnlyList<InventoryItem>> GetInventoryAsync(string? sessionTicket) =>
        line.Call(() =>
        {
            Authenticate(sessionTicket);
            return Inventory;
        });

    public Task ConsumeItemAsync(string instanceId, string? sessionTicket) =>
        line.Call(() =>
        {
            Authenticate(sessionTicket);
            AccountFile.Update(account =>
            {
                // The count of removed items tells whether the instance was there, so consuming
                // the same one twice fails the second time with ItemNotFound.
                if (account.Inventory.RemoveAll(item => item.InstanceId == instanceId) == 0)
                    throw new ServiceException(ServiceError.ItemNotFound, "The inventory holds no such item.");
            });
        });

    public Task<IReadOnlyList<AdPlacement>> GetAdPlacementsAsync(string name, string? sessionTicket) =>
        line.Call<IReadOnlyList<AdPlacement>>(() =>
        {
            Authenticate(sessionTicket);
            return title.Read().AdPlacements.FindAll(placement => placement.Name == name);
        });

    public Task ReportRewardedAdAsync(AdPlacement placement, string? sessionTicket) =>
        line.Call(() =>
        {
            Authenticate(sessionTicket);
            // Only the number of ads is kept for the account; the placement plays no part.
            AccountFile.Update(account => account.RewardedAds++);
        });

    /// <summary>Lists an item in a catalogue, as whoever runs the title would.</summary>
    public void AddToCatalog(string catalog, CatalogItem item) =>
        title.Update(stored =>
            stored.Catalogs[catalog] = [
                .. stored.Catalogs.GetValueOrDefault(catalog, []).Where(listed => listed.ItemId != item.ItemId),
                item,
            ]
        );

    /// <summary>Puts an item into the logged-in player's inventory. It is on disk when this returns.</summary>
    public void Grant(string itemId, int valueInCents = 0) =>
        AccountFile.Update(account =>
        {
            // Each grant gets an instance id of its own, so two copies of one item can be consumed
            // separately.
            account.Inventory.Add(new InventoryItem(Tokens.New(), itemId));
            // Adds to the total that a profile shows when ShowTotalValue is asked for; the default
            // of 0 leaves it unchanged.
            account.TotalValueInCents += valueInCents;
        });

    /// <summary>Lists the store's products in the product catalogue, each under its own id.</summary>
    internal void ListProducts(IEnumerable<string> productIds) =>
        products = [
            .. productIds.Select(id => new CatalogItem(id, JsonSerializer.Serialize(new { iap = new { sku = id } }))),
        ];

    // This computer does not know where it stands, so no profile has a location.
    private static PlayerProfile ProfileOf(Account account, ProfileQuery query) =>
        new(query.ShowTotalValue ? account.TotalValueInCents : null, []);

    private void Authenticate(string? sessionTicket)
    {
        // With nobody logged in, Session throws before any comparison. Otherwise the ticket must
        // equal the current one, so a null is refused as well.
        if (sessionTicket != Session.SessionTicket)
            throw new ServiceException(ServiceError.NotAuthenticated, "The session ticket is not the current one.");
    }

    /// <summary>
    /// The content of title.json. Renaming a property here would lose touch with what existing
    /// files hold under the old name. The collections start out empty, so readers need no null
    /// checks for a part never set.
    /// </summary>
    private sealed class Title
    {
        public Dictionary<string, string> Data { get; init; } = [];
        public Dictionary<string, List<CatalogItem>> Catalogs { get; init; } = [];
        public List<AdPlacement> AdPlacements { get; init; } = [];
    }

    /// <summary>
    /// The content of a player's account.json, changed only through AccountFile.Update so that each
    /// change is stored. User data has a file of its own beside it.
    /// </summary>
    private sealed class Account
    {
        public List<InventoryItem> Inventory { get; init; } = [];
        public int TotalValueInCents { get; set; }
        public int RewardedAds { get; set; }
    }

    /// <summary>The game is closing: the server's clock keeps the time it closed at.</summary>
    public void Dispose() => serverClock.Keep();
}

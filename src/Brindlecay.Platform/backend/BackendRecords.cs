namespace Brindlecay.Platform;

/// <summary>What a login answers. Not a record, so that printing one cannot show its tokens.</summary>
public sealed class BackendSession
{
    public required string PlayerId { get; init; }
    public required string SessionTicket { get; init; }
    public required string EntityToken { get; init; }
    public DateTime? TokenExpiration { get; init; }
    public PlayerProfile? Profile { get; init; }
}

/// <summary>Which optional parts of the player's profile a request asks for.</summary>
public readonly record struct ProfileQuery(bool ShowTotalValue, bool ShowLocations);

/// <summary>What the backend knows about a player. A part that was not asked for is absent.</summary>
public sealed record PlayerProfile(int? TotalValueInCents, IReadOnlyList<PlayerLocation> Locations);

/// <summary>Where a player has logged in from, in two-letter codes.</summary>
public sealed record PlayerLocation(string? ContinentCode, string? CountryCode);

/// <summary>Something the backend can put into an inventory. Its custom data is JSON for the game to read.</summary>
public sealed record CatalogItem(string ItemId, string? CustomData = null, string? Description = null);

/// <summary>One copy of a catalogue item that waits for its player.</summary>
public sealed record InventoryItem(string InstanceId, string ItemId);

/// <summary>A place for a rewarded ad and the reward that the backend ties to it.</summary>
public sealed record AdPlacement(string Name, string PlacementId, string RewardId);

/// <summary>The names of the backend's catalogues.</summary>
public static class Catalogs
{
    public const string Gifts = "MainCatalog";
    public const string Products = "IAP";
}

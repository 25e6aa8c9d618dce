namespace Brindlecay.Platform;

/// <summary>Proof of who someone is. Not a record, so that printing one cannot show its secret.</summary>
public sealed class Credential
{
    public required string Provider { get; init; }

    /// <summary>The password, or the provider's token.</summary>
    public required string Secret { get; init; }

    public string? Email { get; init; }
    public string? RawNonce { get; init; }
    public string? AuthorizationCode { get; init; }

    public static Credential ForEmail(string email, string password) =>
        new()
        {
            Provider = IdentityProviders.Password,
            Email = email,
            Secret = password,
        };

    public static Credential ForToken(string provider, string token) => new() { Provider = provider, Secret = token };
}

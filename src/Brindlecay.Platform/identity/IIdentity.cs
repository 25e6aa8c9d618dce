namespace Brindlecay.Platform;

/// <summary>Who is playing: a guest, or someone who has proved it with a password or a provider's token.</summary>
public interface IIdentity
{
    /// <summary>The signed-in user: the same object at every read until another one signs in.</summary>
    IdentityUser? CurrentUser { get; }

    /// <summary>Raised once on the frame after subscribing, user or no user, and after every change.</summary>
    event Action StateChanged;

    Task<IdentityUser> SignInAnonymouslyAsync();

    Task<IdentityUser> SignInAsync(Credential credential);

    /// <summary>Creates an account and signs in to it.</summary>
    Task<IdentityUser> RegisterAsync(string email, string password);

    void SignOut();
}

/// <summary>A signed-in user. A guest has no providers.</summary>
public sealed record IdentityUser(
    string UserId,
    IReadOnlyList<string> Providers,
    string? Email = null,
    string? DisplayName = null
)
{
    public bool IsAnonymous => Providers.Count == 0;

    public string ProviderId => IsAnonymous ? IdentityProviders.Anonymous : Providers[0];
}

/// <summary>The ids by which the identity service names the ways of signing in.</summary>
public static class IdentityProviders
{
    public const string Anonymous = "anonymous";
    public const string Password = "password";
    public const string Facebook = "facebook";
    public const string Google = "google";
    public const string Apple = "apple";
}

namespace Brindlecay.Platform;

/// <summary>Signing in through Facebook. Backing out fails the task with <see cref="ServiceError.Cancelled"/>.</summary>
public interface IFacebookSignIn
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    Task InitializeAsync();

    void ActivateApp();

    /// <summary>Answers an access token.</summary>
    Task<string> LogInAsync(IReadOnlyList<string> readPermissions);

    Task<string> RefreshTokenAsync();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void LogOut();
}

/// <summary>Signing in through Google.</summary>
public interface IGoogleSignIn
{
    /// <summary>Answers an id token.</summary>
    Task<string> SignInAsync(string clientId);

    void Disconnect();
}

/// <summary>Signing in through Apple.</summary>
public interface IAppleSignIn
{
    Task<AppleCredentialState> GetCredentialStateAsync(string userId);

    /// <summary>Asks for the user's name and e-mail too.</summary>
    Task<AppleSignInResult> LogInAsync(string hashedNonce);

    Task QuickLogInAsync();
}

/// <summary>Whether an earlier Apple sign-in still holds.</summary>
public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}

/// <summary>What an Apple sign-in answers.</summary>
public sealed class AppleSignInResult
{
    public required string UserId { get; init; }
    public required string IdentityToken { get; init; }
    public required string AuthorizationCode { get; init; }
}

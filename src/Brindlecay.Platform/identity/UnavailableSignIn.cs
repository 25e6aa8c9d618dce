/*
 * Fails each task-returning member of the three provider interfaces through the service line, so
 * the refusal arrives when the task is awaited and not at the call. The members that return
 * nothing do nothing.
 */
namespace Brindlecay.Platform;

/// <summary>The social providers as they are on this computer: each one answers that it is unavailable.</summary>
internal sealed class UnavailableSignIn(ServiceLine line) : IFacebookSignIn, IGoogleSignIn, IAppleSignIn
{
    public bool IsInitialized => false;
    public bool IsLoggedIn => false;

    /// <summary>
    /// LocalIdentity throws this too, for a credential whose provider is not the password.
    /// </summary>
    public static ServiceException Refusal() =>
        new(ServiceError.Unavailable, "This way of signing in is not available here.");

    public Task InitializeAsync() => Refuse<bool>();

    public Task<string> LogInAsync(IReadOnlyList<string> readPermissions) => Refuse<string>();

    public Task<string> RefreshTokenAsync() => Refuse<string>();

    public Task<string> SignInAsync(string clientId) => Refuse<string>();

    public Task<AppleCredentialState> GetCredentialStateAsync(string userId) => Refuse<AppleCredentialState>();

    public Task<AppleSignInResult> LogInAsync(string hashedNonce) => Refuse<AppleSignInResult>();

    public Task QuickLogInAsync() => Refuse<bool>();

    public void ActivateApp() { }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) { }

    public void LogOut() { }

    public void Disconnect() { }

    /// <summary>
    /// T only fits the caller's signature, since no value is produced; members that return a plain
    /// Task pass bool.
    /// </summary>
    private Task<T> Refuse<T>() => line.Call<T>(() => throw Refusal());
}

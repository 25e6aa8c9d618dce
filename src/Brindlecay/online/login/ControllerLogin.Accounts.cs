/*
 * Signs the player in through Facebook, Google, Apple or e-mail, and lets go of a provider on
 * leaving. The public login methods start a task and return at once, so their callers learn the
 * outcome from events. The provider paths obtain a token and hand it as a credential to
 * LoginUserWithCredential, which sets User, stores the connection and id, and has EnterAccount log
 * in to the backend and publish the user data. A refusal by the identity service raises
 * OnSignInFailed and keeps the current account, while a provider error usually drops the player to
 * guest first.
 */
namespace Brindlecay;

public sealed partial class ControllerLogin
{
    private static readonly string[] FacebookPermissions = ["public_profile", "email"];

    [Wired]
    private readonly OnlineSettings settings = null!;

    /// <summary>
    /// None, Guest and Email have no case and do nothing here: a guest goes through GuestLogin, and
    /// e-mail needs an address and password.
    /// </summary>
    public void Connect(Connection kind)
    {
        switch (kind)
        {
            case Connection.Facebook:
                FacebookLogin();
                break;
            case Connection.Apple:
                AppleLogin();
                break;
            case Connection.Google:
                GoogleLogin();
                break;
        }
    }

    public void FacebookLogin() => FacebookLoginAsync().Forget();

    public void GoogleLogin() => GoogleLoginAsync().Forget();

    public void AppleLogin() => AppleLoginAsync().Forget();

    public void EmailLogin(string email, string password) => EmailLoginAsync(email, password).Forget();

    /// <summary>Creates an account, or signs in to the one that the address already has.</summary>
    public void RegisterUserViaEmail(string email, string password) => RegisterAsync(email, password).Forget();

    /// <summary>Answers whether the player is now signed in with the credential. If not, nothing has changed.</summary>
    public async Task<bool> LoginUserWithCredential(Credential credential, Connection kind)
    {
        Log.Info("login with credentials async");
        try
        {
            User = await Services.Identity.SignInAsync(credential);
        }
        catch (ServiceException error)
        {
            ReportFailedSignIn(error);
            return false;
        }
        // The setter must run before the next line, which reads the connection back. Facebook and
        // Google read as themselves, but Email and Apple read as Guest, so their user id is stored
        // under the guest key.
        loginSystem.Connection = kind;
        loginSystem.SetId(loginSystem.Connection, User.UserId);
        EnterAccount();
        return true;
    }

    /// <summary>
    /// Needs User and the stored connection to be set already, because both calls take what they
    /// publish from there.
    /// </summary>
    private void EnterAccount()
    {
        PlayFabClient.LoginUserCustomId(loginSystem.Connection);
        SetUserData();
    }

    private void ReportFailedSignIn(ServiceException error)
    {
        // A cancelled attempt is logged but not recorded as an exception. The event is raised
        // either way, so that a waiting dialog can unlock.
        if (error.Error == ServiceError.Cancelled)
        {
            Log.Error("SignInWithCredentialAsync was canceled.");
        }
        else
        {
            Log.Error($"{C.CredentialLoginTag} Failed to login {error.Report}!");
            FirebaseHelper.LogException(error);
        }
        OnSignInFailed.Invoke(error.Error);
    }

    private async Task EmailLoginAsync(string email, string password)
    {
        if (!await LoginUserWithCredential(Credential.ForEmail(email, password), Connection.Email))
            return;
        // Reached only after a successful sign-in, so refused details are not stored. The password
        // goes to the credential store, not to the settings.
        StoredSettings.SetString(C.EmailKey, email);
        StoredSettings.Save();
        Services.Credentials.Set(C.PasswordKey, password);
    }

    private async Task RegisterAsync(string email, string password)
    {
        try
        {
            User = await Services.Identity.RegisterAsync(email, password);
        }
        catch (ServiceException)
        {
            // Whatever the reason for the refusal, the same details are tried as a sign-in. If
            // that fails too, LoginUserWithCredential raises the one failure event for both
            // attempts.
            await EmailLoginAsync(email, password);
            return;
        }
        Log.Info($"{C.EmailRegisterTag} User {User.DisplayName} with ID: {User.UserId} registered and logged in!");
        loginSystem.Connection = Connection.Email;
        EnterAccount();
    }

    private async Task FacebookLoginAsync()
    {
        string token;
        try
        {
            // A silent refresh comes first. It answers null when nobody is logged in to Facebook
            // or the refresh fails, and only then is the player asked to log in.
            token = await Facebook.TryRefreshToken() ?? await Services.Facebook.LogInAsync(FacebookPermissions);
        }
        catch (ServiceException error)
        {
            // Backing out of the Facebook login leaves the current account as it is and raises no
            // event.
            if (error.Error != ServiceError.Cancelled)
                FallBackToGuest(C.FacebookLoginTag, error);
            return;
        }
        loginSystem.FacebookToken = token;
        await LoginUserWithCredential(Credential.ForToken(IdentityProviders.Facebook, token), Connection.Facebook);
    }

    private async Task GoogleLoginAsync()
    {
        string token;
        try
        {
            token = await Services.Google.SignInAsync(settings.GoogleClientId);
        }
        catch (ServiceException error)
        {
            FallBackToGuest(C.GoogleLoginTag, error);
            return;
        }
        loginSystem.GoogleToken = token;
        await LoginUserWithCredential(Credential.ForToken(IdentityProviders.Google, token), Connection.Google);
    }

    private async Task AppleLoginAsync()
    {
        if (!await NeedsFullAppleLogin())
            return;

        // Apple is given only the SHA-256 hash, while the credential carries the raw text for the
        // identity service to compare. Both must therefore come from this one value.
        var rawNonce = Nonce.GenerateRandomString(32);
        AppleSignInResult result;
        try
        {
            result = await Services.Apple.LogInAsync(Nonce.GenerateSHA256NonceFromRawNonce(rawNonce));
        }
        catch (ServiceException error)
        {
            FallBackToGuest("Apple Auth Error:", error);
            return;
        }
        loginSystem.AppleUserId = result.UserId;
        var credential = new Credential
        {
            Provider = IdentityProviders.Apple,
            Secret = result.IdentityToken,
            RawNonce = rawNonce,
            AuthorizationCode = result.AuthorizationCode,
        };
        await LoginUserWithCredential(credential, Connection.Apple);
    }

    /// <summary>
    /// Answers false when the Apple id remembered from an earlier sign-in still serves, which ends
    /// AppleLoginAsync without a new credential.
    /// </summary>
    private async Task<bool> NeedsFullAppleLogin()
    {
        if (loginSystem.AppleUserId is not { } userId)
            return true;
        try
        {
            switch (await Services.Apple.GetCredentialStateAsync(userId))
            {
                case AppleCredentialState.Authorized:
                    await Services.Apple.QuickLogInAsync();
                    return false;
                case AppleCredentialState.Transferred:
                    return false;
                default:
                    // Any other state makes the remembered id useless. Setting null also removes
                    // the stored Apple token.
                    loginSystem.AppleUserId = null;
                    return true;
            }
        }
        catch (ServiceException)
        {
            // Also catches a failed quick login. The remembered id is kept, since a failed check
            // does not show that it has lapsed.
            return true;
        }
    }

    /// <summary>
    /// Disconnects before raising the event, so listeners find the connection already set to Guest.
    /// </summary>
    private void FallBackToGuest(string tag, ServiceException error)
    {
        Log.Warning($"{tag} {error.Report}");
        Disconnect();
        OnSignInFailed.Invoke(error.Error);
    }

    /// <summary>
    /// Disconnect must call this before it stores Guest, or the provider to leave would be lost.
    /// Apple and e-mail arrive here as Guest and need no step.
    /// </summary>
    private void DisconnectProvider(Connection kind)
    {
        if (kind == Connection.Facebook)
        {
            Facebook.LogOut();
            loginSystem.FacebookToken = null;
        }
        else if (kind == Connection.Google)
        {
            Services.Google.Disconnect();
            loginSystem.GoogleToken = null;
        }
    }
}

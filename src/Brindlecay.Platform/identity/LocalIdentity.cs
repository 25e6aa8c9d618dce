/*
 * Keeps the accounts in one JSON file, keyed by normalized address, and the current sign-in in
 * another. Lookups and registrations go through the service line, while the slow password hashing
 * runs on a worker outside it. A change of user passes through ChangeUser, which sets CurrentUser,
 * posts the event and then writes the sign-in file. The constructor instead restores the last user
 * straight from that file, without an event.
 */
namespace Brindlecay.Platform;

/// <summary>Guests and e-mail accounts on this computer. Whoever signed in last is still signed in at the next start.</summary>
public sealed class LocalIdentity : IIdentity
{
    private readonly App app;
    private readonly ServiceLine line;
    private readonly JsonFile<Dictionary<string, Account>> accounts;
    private readonly JsonFile<SignIn> signIn;
    private Action? stateChanged;

    internal LocalIdentity(App app, ServiceLine line)
    {
        this.app = app;
        this.line = line;
        accounts = new(Path.Combine(app.DataFolder, "identity", "accounts.json"));
        signIn = new(Path.Combine(app.DataFolder, "identity", "signed-in.json"));
        CurrentUser = RestoreUser();
        app.DataFolderRestored += KeepSignIn;
    }

    public event Action StateChanged
    {
        add
        {
            stateChanged += value;
            // The handler runs later, from the app's queue; one that was removed in the meantime
            // is no longer in the list and is skipped.
            app.Post(() =>
            {
                if (stateChanged?.GetInvocationList().Contains(value) == true)
                    value();
            });
        }
        remove => stateChanged -= value;
    }

    public IdentityUser? CurrentUser { get; private set; }

    /// <summary>
    /// A guest who asks again keeps the same id; anyone else, even an account holder, becomes a new
    /// guest.
    /// </summary>
    public Task<IdentityUser> SignInAnonymouslyAsync() =>
        line.Call(() => CurrentUser is { IsAnonymous: true } guest ? guest : SignInAs(Tokens.New(), email: null));

    public async Task<IdentityUser> SignInAsync(Credential credential)
    {
        string email = Normalize(credential.Email);
        Account? account = await line.Call(() =>
            credential.Provider == IdentityProviders.Password
                ? accounts.Read().GetValueOrDefault(email)
                : throw UnavailableSignIn.Refusal()
        );
        // An unknown address and a wrong password give the same error, so the answer does not tell
        // which it was.
        if (account == null || !await Worker.Run(() => account.Password.Matches(credential.Secret)))
            throw new ServiceException(ServiceError.InvalidCredentials, "The address or the password is wrong.");
        return SignInAs(account.UserId, email);
    }

    public async Task<IdentityUser> RegisterAsync(string email, string password)
    {
        email = Normalize(email);
        var account = new Account(Tokens.New(), await Worker.Run(() => PasswordHash.Of(password)));
        return await line.Call(() =>
        {
            if (!email.Contains('@') || password.Length == 0)
                throw new ServiceException(ServiceError.InvalidRequest, "An account needs an address and a password.");
            // Throwing inside the change leaves Update before it writes, so a taken address leaves
            // the stored accounts as they were.
            accounts.Update(all =>
            {
                if (!all.TryAdd(email, account))
                    throw new ServiceException(ServiceError.EmailTaken, "The address already has an account.");
            });
            return SignInAs(account.UserId, email);
        });
    }

    public void SignOut()
    {
        if (CurrentUser != null)
            ChangeUser(null);
    }

    private static string Normalize(string? email) => (email ?? "").Trim().ToLowerInvariant();

    /// <summary>
    /// The address alone decides the kind of user: null gives no providers and therefore a guest.
    /// </summary>
    private static IdentityUser UserOf(string userId, string? email) =>
        new(userId, email == null ? [] : [IdentityProviders.Password], email);

    private IdentityUser? RestoreUser()
    {
        try
        {
            // A sign-out is stored without a user id, so nobody is restored after it, just as when
            // the file is absent.
            return signIn.Read() is { UserId: { Length: > 0 } userId } last ? UserOf(userId, last.Email) : null;
        }
        catch (ServiceException)
        {
            return null;
        }
    }

    private IdentityUser SignInAs(string userId, string? email)
    {
        // Signing in again as the current user keeps the same object and raises no event.
        if (CurrentUser?.UserId != userId)
            ChangeUser(UserOf(userId, email));
        return CurrentUser!;
    }

    private void ChangeUser(IdentityUser? user)
    {
        CurrentUser = user;
        app.Post(() => stateChanged?.Invoke());
        KeepSignIn();
    }

    private void KeepSignIn()
    {
        try
        {
            signIn.Write(new SignIn { UserId = CurrentUser?.UserId, Email = CurrentUser?.Email });
        }
        catch (ServiceException error)
        {
            // A full disk must not keep the player out: the sign-in then lasts for this run only.
            Log.Warning(error.Report);
        }
    }

    private sealed record Account(string UserId, PasswordHash Password);

    private sealed class SignIn
    {
        public string? UserId { get; init; }
        public string? Email { get; init; }
    }
}

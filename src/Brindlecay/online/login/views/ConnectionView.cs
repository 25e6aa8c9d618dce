/*
 * Shows the signed-in account or the ways to sign in, and passes the player's choice to
 * ControllerLogin. A ConnectionButton finds this view among its parents and calls Choose, which
 * starts the attempt without waiting for it. The outcome comes back through two events, subscribed
 * only while the panel is active: one redraws the panel, the other shows a toast.
 */
namespace Brindlecay.UI;

/// <summary>The account panel of the settings: who is signed in, and the ways to sign in or out.</summary>
public sealed class ConnectionView : Component
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("email_dialog")]
    private readonly PopupTypeTarget CustomLoginDialog = null!;

    private readonly Subscriptions subscriptions = new();

    /// <summary>The provider that the player last asked for here.</summary>
    private Connection? asked;

    public required Label text { get; init; }

    /// <summary>Shown only to a guest.</summary>
    public required SceneObject[] GuestParts { get; init; }
    public required SceneObject disconnect { get; init; }

    private static ControllerLogin Login => ControllerLogin.Required;

    public static ConnectionView Build()
    {
        var (google, facebook, email, leave) = (
            Way(Connection.Google),
            Way(Connection.Facebook),
            Way(Connection.Email),
            Way(Connection.Guest)
        );
        leave.SetTone(Tone.Red);
        var caption = Kit.Label("account_sign_in_with", Theme.Small);
        // The e-mail button is neither a guest part nor the disconnect button, so Refresh leaves
        // it visible in both states.
        var view = new ConnectionView
        {
            text = Kit.Label(),
            GuestParts = [caption.Object, google.Object, facebook.Object],
            disconnect = leave.Object,
        };
        return Kit.Column(view.text, caption, Kit.Row(email, google, facebook, leave).Gap(6))
            .Named("Account")
            .Add(view);

        static Button Way(Connection kind) =>
            Kit.Button(LabelOf(kind), Tone.Blue).Small().Flex().Having(new ConnectionButton { Connection = kind });
    }

    /// <summary>Starts a way of signing in. The guest's way is to sign out.</summary>
    public void Choose(Connection kind)
    {
        // Set before the attempt starts, because a failure may be reported during the call. E-mail
        // and sign-out leave it null, so this panel shows no toast for them; the e-mail dialog
        // reports its own failures.
        asked = kind is Connection.Email or Connection.Guest ? null : kind;
        if (kind == Connection.Email)
            m_Navigation.RequestPopup(CustomLoginDialog);
        else if (kind == Connection.Guest)
            Login.Disconnect();
        else
            Login.Connect(kind);
        // May still draw the old state, as the sign-in is not awaited. OnUserInfoChanged draws it
        // again.
        Refresh();
    }

    public void Refresh()
    {
        // An anonymous user counts as nobody here, so a guest sees the ways to sign in.
        var account = Login.User is { IsAnonymous: false } user ? user : null;
        text.Text = account is null ? TranslationProvider.Text("account_please_connect") : Describe(account);
        disconnect.SetActive(account is not null);
        foreach (var part in GuestParts)
            part.SetActive(account is null);
    }

    protected override void OnActivated()
    {
        subscriptions.Add(ControllerLogin.OnUserInfoChanged, _ => Refresh());
        subscriptions.Add(Login.OnSignInFailed, OnSignInFailed);
        Refresh();
    }

    protected override void OnInactivated() => subscriptions.Clear();

    /// <summary>
    /// Google becomes "account_google". Guest has its own key because its button signs out.
    /// </summary>
    private static string LabelOf(Connection kind) =>
        kind == Connection.Guest ? "account_disconnect" : kind.ToKey("account");

    private static string Describe(IdentityUser account)
    {
        var kind = Login.GetAuthConnection(account);
        // Guest here means that no known provider was found, and its label would read as the
        // disconnect button, so the provider is left blank.
        var provider = kind == Connection.Guest ? "" : TranslationProvider.Text(LabelOf(kind));
        var name = string.IsNullOrEmpty(account.DisplayName) ? account.Email : account.DisplayName;
        // The name is the player's own text, so it is escaped to keep markup in it from taking
        // effect.
        return TranslationProvider.Text("account_connected", provider, RichText.Escape(name ?? ""));
    }

    private void OnSignInFailed(ServiceError error)
    {
        // Without a pending request the failure came from elsewhere, such as an automatic retry,
        // and stays silent. So does a cancellation.
        if (asked is { } kind && error != ServiceError.Cancelled)
        {
            UITranslationLabel message = error == ServiceError.Unavailable ? "account_unavailable" : "account_failed";
            Toaster.Spawn(TranslationProvider.Text(message, TranslationProvider.Text(LabelOf(kind))), ToastSeconds);
        }
        // Forgotten after one report, so that a later failure is not blamed on this provider.
        asked = null;
    }
}

/*
 * Builds a sign-in panel on demand and keeps it matched to the current user. The opener
 * instantiates the template registered under this class's name, and Build assembles the controls
 * and attaches the view to the screen. The account buttons only call ControllerLogin and pass
 * nothing back to the panel. OnFrame polls the shared user data instead, so a result shows once
 * that data changes.
 */
namespace Brindlecay.UI;

/// <summary>A developer's panel with the raw ways of signing in and the state that they lead to.</summary>
public sealed class LoginDialog : Component
{
    public required TextInput emailInput { get; init; }
    public required TextInput passwordInput { get; init; }
    public required SceneObject loginRegion { get; init; }
    public required SceneObject logoutRegion { get; init; }
    public required Label debug { get; init; }

    private static ControllerLogin Login => ControllerLogin.Required;

    public static Button BuildOpener() =>
        Kit.Link("login_panel").OnClick(() => Template.Named(nameof(LoginDialog)).Instantiate(App.Current.Scene));

    protected override void OnCreated()
    {
        // The email comes from the settings and the password from the credential store, where null
        // becomes an empty text.
        emailInput.Text = StoredSettings.GetString(C.EmailKey, "");
        passwordInput.Text = PlatformServices.Current.Credentials.Get(C.PasswordKey) ?? "";
    }

    protected override void OnFrame()
    {
        var user = AnalyticsListener.UserInfoData;
        loginRegion.SetActive(!user.IsLoggedIn);
        logoutRegion.SetActive(user.IsLoggedIn);
        // The first matching arm wins: a guest is caught before the email is looked at, and
        // Facebook is what remains, a signed-in user who is not anonymous and whose email is
        // empty.
        debug.Text =
            "Status: \n"
            + user switch
            {
                { IsLoggedIn: false } => "User not logged in.\n",
                { IsAnonymous: true } => "User is logged in anonymously.\n",
                { UserEmail: not "" } => $"User is logged in through firebase.\nEmail: {user.UserEmail}\n",
                _ => "User is logged in through facebook.\n",
            };
    }

    [Template(nameof(LoginDialog))]
    private static LoginDialog Build()
    {
        // Created ahead of the view because its properties, the column and the click handlers
        // share them. The handlers read Text at the click, so they send what has been typed by
        // then.
        var (email, password) = (Kit.Input("email_address"), Kit.Input("email_password", masked: true));
        var view = new LoginDialog
        {
            emailInput = email,
            passwordInput = password,
            debug = Kit.Paragraph().Set(label => label.IsRich = false),
            logoutRegion = Command("account_disconnect", () => Login.Disconnect()).Object,
            loginRegion = Kit.Column(
                email,
                password,
                Command("email_register", () => Login.RegisterUserViaEmail(email.Text, password.Text)),
                Command("email_sign_in", () => Login.EmailLogin(email.Text, password.Text)),
                Command("account_facebook", () => Login.FacebookLogin()),
                Command("login_as_guest", () => Login.GuestLogin())
            ),
        };
        // The close handler reads view.Object at the click, after the Add below has attached the
        // view to the screen's object.
        var panel = Kit.Panel(
            view.debug,
            view.loginRegion,
            view.logoutRegion,
            Kit.CloseButton().OnClick(() => view.Object.Destroy())
        );
        return Kit.Screen(
                nameof(LoginDialog),
                GameScreen.TransitionOrder,
                Kit.Shade(),
                panel.Width(300).At(Anchor.Center)
            )
            .Object.Add(view);

        static Button Command(UITranslationLabel key, Action action) =>
            Kit.Button(key, Tone.Blue).Small().OnClick(action);
    }
}

/*
 * Collects an address and password and has ControllerLogin register or sign in with them. One
 * dialog serves both modes, and GenerateVisuals redraws it whenever isRegistering flips. Submit
 * checks the input, locks the dialog through isLoggingIn and starts the attempt without awaiting
 * it. The answer arrives as an event: OnInfoChanged unlocks and closes the dialog, and
 * OnSignInFailed unlocks it and says why.
 */
using System.Text.RegularExpressions;

namespace Brindlecay.Popup;

/// <summary>Registers an e-mail account or signs in to one. It stays open until the attempt has an answer.</summary>
public sealed partial class EmailPasswordDialogView : BaseDialogView
{
    /// <summary>
    /// Inclusive: four characters are refused and five are accepted.
    /// </summary>
    private const int ShortestPassword = 5;

    private readonly Subscriptions subscriptions = new();
    private bool isRegistering = true;

    public required TextInput EmailInput { get; init; }
    public required TextInput Pass { get; init; }
    public required TextInput PassVerify { get; init; }
    public required Label message { get; init; }

    /// <summary>Shown only while registering.</summary>
    public required SceneObject confirmMessage { get; init; }

    /// <summary>
    /// True from Submit until an event answers. Meanwhile the inputs are locked and RequestHide
    /// refuses to close.
    /// </summary>
    public bool isLoggingIn
    {
        get;
        private set
        {
            field = value;
            EmailInput.Interactable = Pass.Interactable = PassVerify.Interactable = !value;
        }
    }

    /// <summary>
    /// Wants at least one dot after the @ and a last part of two to four characters, so an ending
    /// such as .com passes and .museum does not.
    /// </summary>
    [GeneratedRegex(@"^[\w.-]+@([\w-]+\.)+[\w-]{2,4}$")]
    private static partial Regex EmailPattern { get; }

    public override void GenerateVisuals()
    {
        SetTitleText(TranslationProvider.Text(isRegistering ? "email_register_title" : "email_sign_in"));
        PassVerify.Object.SetActive(isRegistering);
        confirmMessage.SetActive(isRegistering);
        message.Text = "";
        // Labels and callbacks pair up by position: the first button submits and the second
        // changes the mode.
        SetAllButtons(
            [
                TranslationProvider.Text(isRegistering ? "email_register" : "email_sign_in"),
                TranslationProvider.Text(isRegistering ? "email_to_sign_in" : "email_to_register"),
            ],
            null,
            [Submit, SwitchState],
            false
        );
        base.GenerateVisuals();
    }

    /// <summary>
    /// A close during an attempt is turned down with a message, so that its answer still has a
    /// dialog to appear in.
    /// </summary>
    public override void RequestHide()
    {
        if (isLoggingIn)
            Say("email_wait");
        else
            base.RequestHide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GenerateVisuals();
        subscriptions.Add(ControllerLogin.OnUserInfoChanged, OnInfoChanged);
        subscriptions.Add(ControllerLogin.Required.OnSignInFailed, OnSignInFailed);
    }

    /// <summary>
    /// The events belong to the login controller and the app's state, which can outlive the dialog,
    /// so its handlers have to be taken off.
    /// </summary>
    protected override void OnDestroyed() => subscriptions.Clear();

    private void SwitchState()
    {
        isRegistering = !isRegistering;
        GenerateVisuals();
    }

    private void Submit()
    {
        // The inputs also submit, not just the button, so a second request can arrive while one is
        // running.
        if (isLoggingIn)
        {
            Say(isRegistering ? "email_already_registering" : "email_already_signing_in");
            return;
        }
        // The pattern matches only when FindFault answers a pair; null means that the input
        // passed. The checks stop at the first fault: registering with a valid address, the
        // password "abcd" and no confirmation gives password_short, not password_unconfirmed.
        // Signing in skips the confirmation checks.
        if (FindFault() is var (complaint, input))
        {
            // Emptied before the complaint is said, which emptying the field would otherwise take back.
            input.Text = "";
            Say(complaint, Theme.Red);
            return;
        }

        // Locked before the call, because the attempt may finish within it. Locking afterwards
        // would undo the unlock by the event handler and leave the dialog stuck.
        isLoggingIn = true;
        Say(isRegistering ? "email_registering" : "email_signing_in");
        if (isRegistering)
            ControllerLogin.Required.RegisterUserViaEmail(EmailInput.Text, Pass.Text);
        else
            ControllerLogin.Required.EmailLogin(EmailInput.Text, Pass.Text);
    }

    /// <summary>The first thing wrong with what was typed, and the field that has to be typed again.</summary>
    private (UITranslationLabel Complaint, TextInput Input)? FindFault() =>
        EmailInput.Text == "" ? ("email_missing", EmailInput)
        : !EmailPattern.IsMatch(EmailInput.Text) ? ("email_invalid", EmailInput)
        : Pass.Text == "" ? ("password_missing", Pass)
        : Pass.Text.Contains(EmailInput.Text, StringComparison.Ordinal) ? ("password_has_email", Pass)
        : Pass.Text.Length < ShortestPassword ? ("password_short", Pass)
        : !isRegistering ? null
        : PassVerify.Text == "" ? ("password_unconfirmed", PassVerify)
        : PassVerify.Text != Pass.Text ? ("passwords_differ", PassVerify)
        : null;

    /// <summary>A complaint is about what was sent, so it goes as soon as the player types again.</summary>
    private void OnEdited() => message.Text = "";

    private void OnInfoChanged(string id)
    {
        // Must come before RequestHide, which would otherwise only ask the player to wait.
        isLoggingIn = false;
        RequestHide();
    }

    private void OnSignInFailed(ServiceError error)
    {
        // Unlocks the inputs with their text intact, so the player can correct it. A refusal can
        // also follow a registration, since RegisterAsync then tries to sign in: the address may
        // already have an account with another password.
        isLoggingIn = false;
        Say(error == ServiceError.InvalidCredentials ? "email_refused" : "email_failed", Theme.Red);
    }

    /// <summary>
    /// Sets the colour each time, so a plain message does not inherit the red of an earlier
    /// complaint.
    /// </summary>
    private void Say(UITranslationLabel key, Color? colour = null) =>
        (message.Text, message.Color) = (TranslationProvider.Text(key), colour ?? Theme.Ink);

    [Template(nameof(EmailPasswordDialogView))]
    private static EmailPasswordDialogView Build()
    {
        // The two buttons take the two labels and callbacks that GenerateVisuals sets.
        var frame = Kit.Dialog(
            null,
            Kit.Input("email_address").As(out var email),
            Kit.Input("email_password", masked: true).As(out var password),
            Kit.Input("email_password_again", masked: true).As(out var again),
            Kit.Label("email_register_note", Theme.Small).As(out var note),
            Kit.Label(Theme.Strong).Height(30).As(out var message),
            Kit.DialogButton(),
            Kit.DialogButton(Tone.Blue, order: 1)
        );
        var view = new EmailPasswordDialogView
        {
            placeholder = frame,
            EmailInput = email,
            Pass = password,
            PassVerify = again,
            message = message,
            confirmMessage = note.Object,
        };
        foreach (var input in (TextInput[])[email, password, again])
        {
            // Submitting from an input takes the same path, with the same checks, as the first
            // button.
            input.Submitted += _ => view.Submit();
            input.Changed += _ => view.OnEdited();
        }
        return frame.Hosting(view);
    }
}

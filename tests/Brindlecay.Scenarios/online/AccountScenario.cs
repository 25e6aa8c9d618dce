/*
 * Takes one account through registering, signing out and signing in again, starting from the
 * settings. Each step needs the one before, since the sign-in uses the address and password just
 * registered. Typing goes to the end of a field, so a password can be completed in place.
 */
namespace Brindlecay.Scenarios;

/// <summary>A guest registers, signs out, gets the password wrong, and signs in after all.</summary>
internal sealed class AccountScenario : Scenario
{
    private const string Address = "maren@petrel.sea";
    private const string Password = "bowline";

    protected override void Play(Player player)
    {
        player.Click("SettingsButton");
        player.Click("account_google");
        player.WaitUntil(() => player.Reads("not available here"), 2);
        player.Picture("unavailable");
        player.Wait(3);

        player.Click("account_email");
        player.Type("email_address", Address);
        player.Type("email_password", Password);
        player.Type("email_password_again", "reef knot");
        player.Click("Register");
        player.Picture("register");
        // The mismatch must be named without the password showing as readable text.
        player.Check(player.Reads("differ") && !player.Reads(Password));
        player.Type("email_password_again", Password);
        player.Picture("passwords-match");
        player.Check(!player.Reads("differ"));
        player.Click("Register");
        player.WaitUntilGone(nameof(EmailPasswordDialogView));
        player.Picture("signed-in");
        player.Check(player.Reads(Address) && !player.Sees("account_google"));

        player.Click("account_disconnect");
        player.Find("account_google");
        player.Wait(1);
        // Set before the wrong password is sent, because that refusal reaches crash reporting,
        // which otherwise fails a scenario.
        player.Game.ExpectsCrashReports = true;
        player.Click("account_email");
        player.Click("I have an account");
        player.Type("email_address", Address);
        // All but the last letter, "bowlin"; after the refusal the missing "e" is typed behind it.
        player.Type("email_password", Password[..^1]);
        player.Click("DialogButton0");
        player.WaitUntil(() => player.Reads("password is wrong"));
        player.Picture("refused");
        player.Type("email_password", Password[^1..]);
        player.PressKey(Key.Enter);
        player.Find("account_disconnect");
        // The one report is the refusal; the sign-in that worked adds none.
        player.CheckEqual(1, player.Game.CrashReports.Count);

        player.WaitUntilGone(nameof(EmailPasswordDialogView));
        Template.Named(nameof(LoginDialog)).Instantiate(player.Game.App.Scene);
        player.Picture("test-panel");
        player.Check(player.Reads($"Email: {Address}"));
    }
}

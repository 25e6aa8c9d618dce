/*
 * Checks how a player gets and keeps an identity: as a guest, through an e-mail account, and when
 * a provider or service fails. Tests that need a fault during start-up launch the game, set the
 * fault and only then finish loading; the others begin with a started game. A login call returns
 * before its outcome is known, so tests step the game or wait for a condition before they look.
 * The form tests act through Player and share Register, while TextOf lets the search for secrets
 * see inside compressed saves.
 */
using System.Text;

namespace Brindlecay.Tests;

public sealed class LoginTests
{
    private const string Email = "odd@petrel.example";
    private const string Password = "salt-herring-42";

    [Fact]
    public void A_connectivity_check_can_draw_any_address_and_none_twice()
    {
        // numRandom asks for three addresses where sometimesPing has only two, so the draw has to
        // stop at b and c instead of repeating one.
        using var game = TestGame.Start(
            "- { onlineSettings: online_settings, alwaysPing: [a], sometimesPing: [b, c], numRandom: 3 }"
        );

        var urls = game.Find<InternetConnectivityManager>().GetUrls();

        // The address that is always pinged comes first; the drawn ones come in any order and are
        // sorted before comparing.
        Assert.Equal(["a", "b", "c"], [urls[0], .. urls.Skip(1).Order()]);
    }

    [Fact]
    public void AGuestIsTheSamePlayerAtEveryStart()
    {
        using var game = TestGame.Start();
        var playerId = game.Find<ControllerPlayFabClient>().PlayFabId;
        game.Restart();

        Assert.Equal(playerId, game.Find<ControllerPlayFabClient>().PlayFabId);
        Assert.Equal(game.Services.Device.UniqueId, game.Find<ControllerLogin>().UserId);
    }

    [Theory]
    [InlineData(nameof(IBackend.LoginWithCustomIdAsync))]
    [InlineData(nameof(IIdentity.SignInAnonymouslyAsync))]
    public void AFailedLoginIsTriedAgainAfterAPause(string call)
    {
        using var game = new TestGame();
        game.Launch();
        var faults = game.Services.Faults;
        // Each call fails on the line of the service that owns it: the custom id login on the
        // backend, the anonymous sign-in on the identity service.
        var line = call == nameof(IBackend.LoginWithCustomIdAsync) ? faults.Backend : faults.Identity;
        line.Fail(call);

        game.Run(10);
        Assert.False(game.Loader.IsDestroyed);
        // Ten seconds must hold several attempts with pauses between them: giving up would leave
        // fewer than three, and trying again on every frame would make far more than six.
        Assert.InRange(line.Count(call), 3, 6);
        line.Restore();
        game.FinishLoading();
    }

    [Fact]
    public void TheGameStartsWithoutCrashReportsTokenRemoteValuesAndStore()
    {
        using var game = new TestGame();
        game.Launch();
        var faults = game.Services.Faults;
        foreach (var line in new[] { faults.CrashReports, faults.Analytics, faults.RemoteConfig, faults.Store })
            line.Fail();
        // Ads fail a single time, unlike the four lines above, which are given no count.
        faults.Ads.Fail(times: 1);

        game.FinishLoading();

        Assert.True(GlobalSettings.Instance.isLoaded);
        Assert.Empty(StoreListener.Instance.GetProducts());
    }

    [Fact]
    public void APasswordIsKeptOnlyWhileItIsKnownToBeRightAndNoSecretReachesTheDisk()
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        var (login, credentials) = (game.Find<ControllerLogin>(), game.Services.Credentials);
        login.RegisterUserViaEmail(Email, Password);
        game.RunUntil(() => login.User?.Email == Email);
        login.Disconnect();
        // The next login has to start from a guest, or the check after the wrong password could
        // not tell a refused login from the account still being signed in.
        game.RunUntil(() => login.User is { IsAnonymous: true });

        login.EmailLogin(Email, Password + "x");
        game.Step(10);
        Assert.Equal((true, null), (login.User!.IsAnonymous, credentials.Get(C.PasswordKey)));

        // The address already has an account from the first registration, so registering again
        // with the right password must end signed in to it, and only now is the password kept.
        login.RegisterUserViaEmail(Email, Password);
        game.Step(20);
        Assert.Equal((Connection.Email, Password), (login.GetAuthConnection(), credentials.Get(C.PasswordKey)));

        game.Get<LoginSystem>().GoogleToken = "google-token";
        // The purchase yields a receipt and the save writes the state out, so that both have had
        // their chance to reach the disk before the files are searched.
        game.Purchase(game.Get<IAPItem>("gems_pouch"));
        game.Save();
        var receipt = (string)game.Events("iap_transaction")[0]["ReceiptId"];
        var session = game.Await(game.Backend.LoginWithCustomIdAsync(login.UserId, default));
        string[] secrets = [Password, "google-token", receipt, session.SessionTicket, FirebaseHelper.InstallationToken];
        Assert.All(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories), file =>
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, TextOf(file)))
        );

        login.Disconnect();
        Assert.Null(credentials.Get(C.PasswordKey));
    }

    [Theory]
    [InlineData(Connection.Facebook)]
    [InlineData(Connection.Google)]
    [InlineData(Connection.Apple)]
    public void AnUnavailableProviderLeavesThePlayerTheGuestTheyWere(Connection kind)
    {
        using var game = TestGame.Start();
        var login = game.Find<ControllerLogin>();
        var playerId = login.PlayFabClient.PlayFabId;
        List<ServiceError> failures = [];
        login.OnSignInFailed.AddListener(failures.Add);

        login.Connect(kind);
        game.Step(20);

        // Exactly one failure is reported; a second report for the same attempt would fail here
        // too.
        Assert.Equal([ServiceError.Unavailable], failures);
        Assert.Equal((true, playerId), (login.User?.IsAnonymous, login.PlayFabClient.PlayFabId));
    }

    /// <summary>Fills in the account form of the settings for Maren, with the password typed again as given, and sends it.</summary>
    private static void Register(Player player, string again)
    {
        player.Click("SettingsButton");
        player.Click("account_email");
        player.Type("email_address", "maren@petrel.sea");
        player.Type("email_password", Password);
        player.Type("email_password_again", again);
        player.Click("Register");
    }

    private static string TextOf(string file)
    {
        // Saves ending in .bk2 are compressed, so a secret inside one would not show in the raw
        // bytes and the search would pass wrongly.
        var bytes = File.ReadAllBytes(file);
        return Encoding.UTF8.GetString(file.EndsWith(".bk2") ? SaveLoad.UncompressBytes(bytes, repeat: 1)! : bytes);
    }

    [Fact]
    public void The_settings_name_the_same_e_mail_account_and_player_before_and_after_a_restart()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        Register(player, again: Password);
        player.WaitUntilGone(nameof(EmailPasswordDialogView));
        var (account, id) = Shown();
        Assert.Contains("maren@petrel.sea", account);
        player.Click("Close");
        player.WaitUntilGone(nameof(SettingsPopupView));

        game.Restart();
        player.Click("SettingsButton");
        Assert.Equal((account, id), Shown());
        // LoginSystem still says Guest while the settings show the e-mail account, so the account
        // text cannot be checked through this property.
        Assert.Equal(Connection.Guest, game.Get<LoginSystem>().Connection);

        (string Account, string Id) Shown()
        {
            // The popup is looked up on each call, because the restart replaces the one that was
            // read before.
            var settings = player.Find(nameof(SettingsPopupView)).Get<SettingsPopupView>()!;
            return (settings.m_ConnectionView.text.Text, settings.m_DebugInfo.Text);
        }
    }

    [Fact]
    public void A_complaint_of_the_account_form_stands_only_until_a_field_is_typed_again()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        Register(player, again: Password + "x");
        Assert.True(player.Reads("The two passwords differ."));

        player.Type("email_password_again", Password);
        // Typing alone must clear the complaint, before Register is clicked again.
        Assert.False(player.Reads("differ"));
        player.Click("Register");
        player.WaitUntilGone(nameof(EmailPasswordDialogView));
        Assert.Equal("maren@petrel.sea", game.Find<ControllerLogin>().User?.Email);
    }
}

/*
 * Drives the settings popup, the e-mail dialog and a resource counter through a running game, and
 * checks what the player reads or which link the device is asked to open. xUnit builds a new
 * instance for each case, so the field's game is fresh every time and Dispose ends it. The sign-in
 * test starts a second game under the same name, since it needs its own start options.
 */
namespace Brindlecay.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingInTheSupportMailCanAddAFieldToItsLink()
    {
        game.Get<OnlineSettings>().SupportAddress = "help+cay@example.com";
        // Written into the link unescaped, the ampersand would start a bcc field and the hash
        // would cut the body short.
        AnalyticsListener.UserInfoData.Username = "Pim &bcc=gull@example.org#";
        game.Open<SettingsPopupView>("settings_popup");

        var player = new Player(game);
        player.ScrollTo("settings_support");
        player.Click("settings_support");

        // OriginalString keeps the escapes as they were written, where a Uri's ToString would undo
        // some of them.
        var link = Assert.Single(((LocalDevice)game.Services.Device).OpenedLinks).OriginalString;
        Assert.StartsWith("mailto:help%2Bcay@example.com?subject=Brindlecay&body=Debug%20Info%3A%0A", link);
        Assert.Contains("%0AEmail%3A%20%0AUser%3A%20Pim%20%26bcc%3Dgull%40example.org%23%0A", link);
    }

    [Fact]
    public void AChangeOfLanguageLeavesACounterThatIsStillCountingAlone()
    {
        var (resources, wood) = (game.Get<ResourceSystem>(), game.Get<Resource>("wood"));
        var counter = new Player(game).Find<BarView>("wood_counter");
        resources.SetValue(wood, 40);
        game.Run(2);
        resources.ChangeValue(wood, 25);
        game.Run(0.5f);

        game.Get<Localization>().SetLanguage(SystemLanguage.German);

        // The value is already 40 + 25 = 65 while the label still reads 40, so a label redrawn
        // from the resource on the change of language would fail here.
        Assert.Equal(("40", true), (counter.DisplayText!.Text, counter.IsAnimating));
        game.Run(2);
        Assert.Equal("65", counter.DisplayText!.Text);
    }

    /// <summary>
    /// A refused sign-in is told where it covers none of the page's words, the version and player id among them, nor
    /// the developer's link to the sign-in panel.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "account_google", false)]
    [InlineData(SystemLanguage.German, "account_google", false)]
    [InlineData(SystemLanguage.German, "account_facebook", false)]
    [InlineData(SystemLanguage.English, "account_google", true)]
    [InlineData(SystemLanguage.German, "account_facebook", true)]
    public void ARefusedSignInHidesNothingOfTheSettings(SystemLanguage language, string way, bool developer)
    {
        using var game = TestGame.Start(new TestGameOptions { IsDeveloper = developer });
        game.Get<Localization>().SetLanguage(language);
        var settings = game.Open<SettingsPopupView>("settings_popup");
        var player = new Player(game);

        player.Click(way);
        game.Run(0.5f);

        var toast = (RectObject)game.App.Scene.Find("Toast")!.Children[0];
        // The query runs only when Assert.Empty walks it, which is still the same frame in which
        // the toast was found.
        var covered = settings
            .Object.GetAllInChildren<Label>()
            .Where(label => label.Object.IsActive && label.Text != "")
            .Where(label => label.Rect.WorldBounds.Overlaps(toast.WorldBounds))
            .Select(label => label.Text);
        Assert.Empty(covered);
        Assert.Contains(settings.m_DebugInfo.Text, player.Texts);
        // Checked both ways: a developer must see the link, other players must not.
        Assert.Equal(developer, player.Texts.Contains(TranslationProvider.Text("login_panel")));
    }

    /// <summary>
    /// The rows also fix limits and order. The endings "x" and "coast" are refused while "se" and
    /// "isle" pass; "knot" is too short and "knots" is not; and a password holding the address is
    /// reported before its empty confirmation.
    /// </summary>
    [Theory]
    [InlineData("", "bowline", "bowline", "email_missing")]
    [InlineData("pim@cay.x", "bowline", "bowline", "email_invalid")]
    [InlineData("pim@cay.coast", "bowline", "bowline", "email_invalid")]
    [InlineData("pim@cay.se", "pim@cay.se1", "", "password_has_email")]
    [InlineData("pim@cay.se", "knot", "knot", "password_short")]
    [InlineData("p-i.m@cay.isle", "knots", "", "password_unconfirmed")]
    public void WrongInputIsAnsweredWithoutAnAttempt(string email, string password, string again, string complaint)
    {
        var dialog = game.Open<EmailPasswordDialogView>("email_dialog");
        (dialog.EmailInput.Text, dialog.Pass.Text, dialog.PassVerify.Text) = (email, password, again);

        new Player(game).Click("DialogButton0");

        Assert.Equal((TranslationProvider.Text(complaint), false), (dialog.message.Text, dialog.isLoggingIn));
    }
}

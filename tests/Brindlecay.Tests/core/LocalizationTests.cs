/*
 * Checks which language the game picks, how labels and lookups follow it, and which texts are
 * refused while loading. Most tests start a game with a few extra texts and switch it to German
 * through Localization. Lookups at run time must cope with any gap, whereas faults in the content
 * must stop the start.
 */
namespace Brindlecay.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// A text written as a plain string is the English one alone, and serves to test the fallback.
    /// </summary>
    private const string Texts = """
        - textTable: test_texts
          translations:
            only_english: Ahoy
            greeting: { en: Hello, de: Hallo }
            pair: { en: "{0} and {1}", de: "{0} und {1}" }
        """;

    [Theory]
    [InlineData("de", "Holz")]
    [InlineData("fr", "Wood")]
    public void The_first_run_follows_the_device_and_later_runs_keep_its_choice(string deviceLanguage, string title)
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                BeforeBoot = starting => ((LocalDevice)starting.Services.Device).LanguageCode = deviceLanguage,
            }
        );

        // The callback above captured this variable, not its value, so running it again would give
        // the device the other language. The title must still be the one from the first run.
        deviceLanguage = deviceLanguage == "de" ? "en" : "de";
        game.Restart();

        var wood = game.Get<Resource>("wood");
        Assert.Equal(title, wood.Title.GetText(wood));
        Assert.Equal("Wood", wood.Title.GetText(wood, SystemLanguage.English));
    }

    [Fact]
    public void Labels_follow_the_language_even_when_hidden_at_the_change()
    {
        using var game = TestGame.Start(Texts);
        Label shown = Kit.Label("greeting"),
            hidden = Kit.Label("greeting");
        game.App.Scene.AddChild(Kit.Box(shown, hidden));
        hidden.Object.SetActive(false);

        game.Get<Localization>().SetLanguage(SystemLanguage.German);
        // The hidden label was inactive when the language changed, so it has to catch up on being
        // shown.
        hidden.Object.SetActive(true);

        Assert.Equal(("Hallo", "Hallo"), (shown.Text, hidden.Text));
    }

    [Fact]
    public void A_lookup_never_fails()
    {
        using var game = TestGame.Start(Texts);
        game.Get<Localization>().SetLanguage(SystemLanguage.German);

        Assert.Equal("1 und 2", TranslationProvider.Text("pair", 1, 2));
        // string.Format would throw for the missing second argument; here its place stays empty.
        Assert.Equal("1 und ", TranslationProvider.Text("pair", 1));
        Assert.Equal("Ahoy", TranslationProvider.Text("only_english"));
        Assert.Equal("", TranslationProvider.Text("no_such_label"));
    }

    /// <summary>
    /// The first row reuses a label that another table already holds. In the second, the unquoted
    /// comma ends the English text, so YAML reads "hello" as a further key, which is no language.
    /// </summary>
    [Theory]
    [InlineData("loader_offline: Again", "already in")]
    [InlineData("greeting: { en: Well, hello }", "unknown language 'hello'")]
    public void A_faulty_text_stops_the_content_from_loading(string line, string complaint)
    {
        var error = Assert.Throws<ContentException>(() =>
            TestGame.Start($"- textTable: test_texts\n  translations:\n    {line}")
        );

        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// .NET's own upper-casing leaves the sharp s as it is. Written as two, it gives "Großsegel"
    /// three in a row.
    /// </summary>
    [Theory]
    [InlineData("Das Großsegel", "DAS GROSSSEGEL")]
    [InlineData("Fördere Maren", "FÖRDERE MAREN")]
    public void A_title_in_capitals_writes_a_sharp_s_as_two(string title, string capitals) =>
        Assert.Equal(capitals, Capitals.Of(title));
}

/*
 * Feeds small pieces of YAML to the content loader and checks which slips in the game's texts it
 * refuses, at which line and in what words. Most tests go through AssertRefused, which starts a
 * game on the YAML by way of ErrorsOf and looks for one error among those thrown. The rest look at
 * the parts by themselves: the keys gathered from the code, the filling of placeholders at run
 * time, and the check for faulty placeholders.
 */
namespace Brindlecay.Tests;

public sealed class TextCheckTests
{
    [Theory]
    [InlineData("greeting: { en: Hello }", "'greeting' has no German: add de: beside the others")]
    [InlineData("greeting: { en: Hello, de: ' ' }", "the German of 'greeting' is empty: write it after de:")]
    [InlineData("greeting: { en: Hello, dee: Hallo }", "unknown language 'dee': the languages are en, de")]
    [InlineData("greeting: { en: Hello, de: Hallo, fr: Salut }", "unknown language 'fr': the languages are en, de")]
    [InlineData(
        "player: { en: 'Player {0}', de: Spieler }",
        "the German of 'player' lacks {0}, which the English has: write the same placeholders in each language"
    )]
    [InlineData(
        "day: { en: 'Day {0}', de: 'Tag {0} von {1}' }",
        "the German of 'day' has {1}, which the English has not: the values are {0}"
    )]
    [InlineData(
        "don: { en: Done, de: Fertig }",
        "the game asks for the text 'done' (in BarView), which no file in content/texts defines: "
            + "is 'don' meant to be 'done'?"
    )]
    [InlineData(
        "gained: { en: '{0} <sprite name=enrgy>', de: '{0} <sprite name=energy>' }",
        "unknown picture 'enrgy' (did you mean 'energy'?): a <sprite name=...> names one of art/icons"
    )]
    [InlineData("gained: { en: <style=nam>Odd</style>, de: Odd }", "unknown style 'nam' (did you mean 'name'?)")]
    [InlineData("gained: { en: <color=purpel>Odd</color>, de: Odd }", "unknown colour 'purpel': write one like")]
    [InlineData(
        "gained: { en: <colr=red>Odd</colr>, de: Odd }",
        "unknown tag <colr=red> (did you mean 'color'?), which would be shown as written"
    )]
    [InlineData("gained: { en: Odd, de: <b>Odd</B> }", "unknown tag </B> (did you mean '/b'?)")]
    [InlineData("gained: { en: <color=red>Odd and Pim, de: Odd }", "<color...> is never closed, so it runs on")]
    [InlineData("gained: { en: Odd</b>, de: Odd }", "</b> closes no <b...> before it")]
    [InlineData("gained: { en: <size=big>Odd</size>, de: Odd }", "<size=big> is no size: write a number above 0")]
    [InlineData(
        "gained: { en: 'Got {0,999999}', de: 'Bekam {0}' }",
        "'{0,999999}' gives its value a width, which the game does not keep: write {0}"
    )]
    [InlineData(
        "gained: { en: 'Got {99}', de: 'Bekam {99}' }",
        "'{99}' asks for a value that the game does not give: a value is written {0}, {1}, {2} or {3}"
    )]
    [InlineData("gained: { en: 'Got {0', de: 'Bekam {0}' }", "this '{' is never closed: a value is written {0}")]
    [InlineData(
        "gained: { en: 'Got {<b>0</b>}', de: 'Bekam {0}' }",
        "'{<b>0</b>}' is no placeholder: a value is written {0}"
    )]
    public void A_slip_in_an_interface_text_is_refused_at_its_line(string text, string message) =>
        AssertRefused($"- textTable: widget_texts\n  translations:\n    {text}", 3, message);

    /// <summary>
    /// The title is the fourth line of the resource. Unlike a table entry it has no key, so the
    /// message says "this text" instead of quoting one.
    /// </summary>
    [Theory]
    [InlineData("title: { en: Nails }", "this text has no German: add de: beside the others")]
    [InlineData("title: { de: Nägel }", "this text has no English: add en: beside the others")]
    [InlineData("title: { en: <b>Nails, de: <b>Nägel</b> }", "<b...> is never closed")]
    public void A_text_written_in_place_needs_every_language_too(string title, string message) =>
        AssertRefused($"- resource: test_nails\n  type: counter_type\n  cap: no_cap\n  {title}", 4, message);

    [Fact]
    public void A_text_worded_wrong_is_reported_beside_a_fault_that_stops_the_reading()
    {
        var errors = ErrorsOf(
            "- resource: test_nails\n  type: counter_type\n  cap: no_cap\n  title: { en: Nails }\n  colour: red"
        );

        // Errors placed in other files are filtered out, and whatever follows " (" is cut off, so
        // a suggestion in brackets does not matter. The order of the two is checked as well.
        Assert.Equal(
            ["fixture:4: this text has no German: add de: beside the others", "fixture:5: unknown field 'colour'"],
            errors.Where(error => error.File == "fixture").Select(error => error.ToString().Split(" (")[0])
        );
    }

    [Fact]
    public void A_key_that_a_definition_names_must_be_a_text()
    {
        var yaml = """
            - popupSystem: PopupSystem
              shopPopup: shop_popup
              messagePopup: message_dialog
              messages:
                - { messageId: 0, messageLabel: message_tid, buttonLabel: message_take, resourceGain: { gem: 5 } }
            """;

        // The message entry is the fifth line of the YAML. The bracketed suggestion is part of
        // what is checked.
        AssertRefused(yaml, 5, "unknown text 'message_tid' (did you mean 'message_tide'?)");
    }

    [Fact]
    public void A_text_the_code_asks_for_that_no_table_has_is_refused_in_a_table_with_its_key_written_out()
    {
        // The only key here is nothing like 'done', so there is no entry to point at as a
        // misspelling, as there is with 'don' above.
        var errors = ErrorsOf(
            "- textTable: widget_texts\n  translations:\n    sail_unfurled: { en: Set, de: Gesetzt }"
        );

        // The error must come up once only, and in one of the game's own text files, since no line
        // of the fixture is to blame.
        var error = Assert.Single(errors, error => error.Message.Contains("'done'"));
        Assert.EndsWith("add done: { en: ..., de: ... } to it, here for one", error.Message);
        Assert.StartsWith("content/texts/", error.File);
    }

    [Fact]
    public void The_code_names_its_keys_through_every_way_of_writing_one()
    {
        // The same key may be used in several places, so the uses are reduced to a set.
        // Assert.Subset takes the larger set first: the listed keys must all be among those found,
        // and others may be there too.
        var keys = TextKeysInCode.Game.Select(use => use.Key).ToHashSet();

        // A label's own key, a button's, both arms of a choice, and a text formatted with values.
        Assert.Subset(
            keys,
            new HashSet<string> { "settings_on", "fight_escape", "daily_collected", "chest_claim", "fight_rage" }
        );
        // A label without a text must not count as a use of the key "", which no table could
        // define.
        Assert.DoesNotContain("", keys);
    }

    /// <summary>
    /// The values are 3 and 7. In row two {5} has no value and vanishes. In row three the width 9
    /// is dropped, the doubled braces become single and the N0 format is accepted. In row four the
    /// unclosed brace stays as plain text while {1} after it is still filled.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "3 of 7")]
    [InlineData("{0} of {5}", "3 of ")]
    [InlineData("{0,9} {{x}} {1:N0}", "3 {x} 7")]
    [InlineData("{0 and {1}", "{0 and 7")]
    public void A_text_that_does_not_fit_its_values_shows_those_it_can_fill_and_never_a_raw_placeholder(
        string text,
        string shown
    ) => Assert.Equal(shown, TextFill.Fill(text, 3, 7));

    /// <summary>Shown as written when no value is put in, and filled as meant when one is.</summary>
    [Theory]
    [InlineData("Odd says nothing. {sigh}")]
    [InlineData("Got {0:N0} {{more}} and 0}")]
    [InlineData("A { lone brace")]
    public void A_brace_that_asks_for_no_value_or_a_format_is_no_slip(string text) =>
        Assert.Null(TextPlaceholders.Fault(text));

    /// <summary>
    /// One matching error is enough, and others may stand beside it. The comparison is by prefix,
    /// so a long message can be given in part, but file and line must be exact.
    /// </summary>
    private static void AssertRefused(string yaml, int line, string message) =>
        Assert.Contains(ErrorsOf(yaml), error =>
            error.ToString().StartsWith($"fixture:{line}: {message}", StringComparison.Ordinal)
        );

    /// <summary>
    /// Dispose is reached only if the content loads after all. The game is then closed, and Throws
    /// fails the test for want of an exception.
    /// </summary>
    private static IReadOnlyList<ContentError> ErrorsOf(string yaml) =>
        Assert.Throws<ContentException>(() => TestGame.Start(yaml).Dispose()).Errors;
}

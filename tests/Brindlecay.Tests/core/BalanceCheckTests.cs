/*
 * Feeds faulty balance settings to a starting game and checks the complaint. Each row supplies one
 * JSON entry, which is set into a small YAML document and handed to TestGame.Start. The start must
 * throw a ContentException holding exactly one error, with the line of the slip and a message that
 * names the setting. Rows cover unknown names, wrong types, values out of range, lists that don't
 * fit together and nesting that is too deep.
 */
namespace Brindlecay.Tests;

public sealed class BalanceCheckTests
{
    /// <summary>
    /// Used as the value of a list setting, so that the nesting passes the limit of 64.
    /// </summary>
    private const string Deep =
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    [Theory]
    [InlineData("\"SecondsPerTik\": 1", "unknown balance setting 'SecondsPerTik' (did you mean 'SecondsPerTick'?")]
    [InlineData("\"secondsPerTick\": 1", "unknown balance setting 'secondsPerTick' (did you mean 'SecondsPerTick'?")]
    [InlineData(
        "\"DurationToGems\": { \"Scal\": 3 }",
        "unknown balance setting 'DurationToGems.Scal' (did you mean 'DurationToGems.Scale'?"
    )]
    [InlineData(
        "\"Lighthouse\": 1",
        "unknown balance setting 'Lighthouse' (the settings here are CharacterAssignmentDelay, DotDurationFactor,"
    )]
    [InlineData("\"AdSeconds\": 10,", "not valid JSON:")]
    [InlineData("\"SecondsPerTick\": 0", "'SecondsPerTick' must be 1 or more, not 0")]
    [InlineData("\"SecondsPerTick\": 4.5", "'SecondsPerTick' must be a whole number, like 4, not 4.5")]
    [InlineData("\"SecondsPerTick\": \"4\"", "'SecondsPerTick' must be a whole number, like 4, not \"4\"")]
    [InlineData("\"SecondsPerTick\": 1e99", "'SecondsPerTick' must be a whole number, like 4, not 1e99")]
    [InlineData(
        "\"CharacterSlotPrices\": [50, true]",
        "'CharacterSlotPrices' holds a value that must be a whole number, like 4, not true"
    )]
    [InlineData("\"DotSettings\": 5", "'DotSettings' must be settings in braces, like { \"key\": 1 }, not 5")]
    [InlineData("\"EnergyPerTick\": 2147483647", "'EnergyPerTick' must be 1000000 or less, not 2147483647")]
    [InlineData("\"EnergyModifier\": 0", "'EnergyModifier' must be 1 or more, not 0")]
    [InlineData("\"SpecialOfferDuration\": 0", "'SpecialOfferDuration' must be 1 or more, not 0")]
    [InlineData("\"CharacterSlotPrices\": []", "'CharacterSlotPrices' needs at least one price")]
    [InlineData("\"CharacterSlotPrices\": [50, -150]", "'CharacterSlotPrices' must be 0 or more, not -150")]
    [InlineData("\"DotSettings\": { \"chances\": [20, 150] }", "'DotSettings.chances' must be 100 or less, not 150")]
    [InlineData(
        "\"ResourcesToGems\": { \"Resources\": [0, 100, 500], \"Gems\": [0, 20] }",
        "'ResourcesToGems.Gems' needs one price for each of the 3 amounts of Resources"
    )]
    [InlineData(
        "\"ResourcesToGems\": { \"Resources\": [0, 500, 100], \"Gems\": [0, 20, 70] }",
        "'ResourcesToGems.Resources' must rise from each amount to the next"
    )]
    [InlineData(
        "\"DurationToGems\": { \"Thresholds\": [20, 60], \"Factors\": [10, 25] }",
        "'DurationToGems.Thresholds' must be written longest first"
    )]
    [InlineData(
        "\"ResourcesToGems\": { \"coinFactor\": 0 }",
        "'ResourcesToGems.coinFactor' must be more than 0, not 0"
    )]
    [InlineData("\"CharacterSlotPrices\": " + Deep, "values nest more than 64 deep here: write them flatter")]
    public void A_slip_in_the_built_in_balance_is_refused_at_its_line(string entry, string message)
    {
        // With two dollar signs only double braces are filled in, so the single braces of the JSON
        // stay as written. The entry must remain on the fifth line, because the expected line
        // number counts from the top of this text.
        var yaml = $$"""
            - onlineSettings: online_settings
              globalSettingsJson: |
                {
                  "AdSeconds": 10800,
                  {{entry}}
                }
            """;

        var errors = Assert.Throws<ContentException>(() => TestGame.Start(yaml).Dispose()).Errors;

        var error = Assert.Single(errors);
        // A trailing comma only becomes an error when the parser meets the closing brace, one line
        // below the entry, hence 6. The other slips are reported on the entry's own line, 5.
        Assert.Equal(error.Message.StartsWith("not", StringComparison.Ordinal) ? 6 : 5, error.Line);
        // Only the start is compared, so a row may stop early, as the one listing the known
        // settings does.
        Assert.StartsWith(message, error.Message);
    }
}

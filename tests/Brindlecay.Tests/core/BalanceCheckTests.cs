namespace Brindlecay.Tests;

public sealed class BalanceCheckTests
{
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
    public void A_slip_in_the_built_in_balance_is_refused_at_its_line(string entry, string message)
    {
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
        Assert.Equal(error.Message.StartsWith("not", StringComparison.Ordinal) ? 6 : 5, error.Line);
        Assert.StartsWith(message, error.Message);
    }
}

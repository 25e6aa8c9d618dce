namespace Brindlecay;

/// <summary>A cloud slot: its key in the player's data, and how old it must be before it is written again.</summary>
public sealed record PlayfabSaveSetting(
    string id = "saveGame0",
    int days = 0,
    int hours = 0,
    int minutes = 0,
    int seconds = 0
)
{
    public TimeSpan TimeSpan => new(days, hours, minutes, seconds);
}

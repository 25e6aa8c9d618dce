namespace Brindlecay.Scenarios;

/// <summary>How a <see cref="TestGame"/> starts, at every one of its starts.</summary>
public sealed record TestGameOptions
{
    /// <summary>Definitions read over the shipped ones. An entry replaces a shipped one with the same id.</summary>
    public string Yaml { get; init; } = "";

    /// <summary>Where the definitions, art and sounds are read from, if not the repository's own content.</summary>
    public string? ContentFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset StartTime { get; init; } = new(2025, 3, 10, 9, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public bool IsDeveloper { get; init; }

    /// <inheritdoc cref="AppOptions.UsesThreads"/>
    public bool UsesThreads { get; init; }

    /// <summary>Locks the data folder at each start, as the desktop host does, so that the game watches it.</summary>
    public bool LocksFolder { get; init; }

    /// <summary>Plays the opening as shipped: the intro, during which nothing is saved, and the tutorials.</summary>
    public bool KeepsIntro { get; init; }

    /// <summary>Lets errors collect in <see cref="TestGame.CrashReports"/> instead of failing the test.</summary>
    public bool ExpectsCrashReports { get; init; }

    /// <summary>Runs when the application and its services exist, before the boot scene does.</summary>
    public Action<TestGame>? BeforeBoot { get; init; }

    public Action<TestGame>? AfterStep { get; init; }
}

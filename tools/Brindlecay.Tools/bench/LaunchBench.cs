/*
 * Starts LaunchProbe in three ways per round, as a bare window, with a cold art cache and with a
 * warm one, and sets the medians of the game's launches against those of the bare window. The
 * probe reports over its standard output: first the ready line, which stops the clock, then its
 * peak memory.
 */
using System.Diagnostics;
using System.Globalization;

namespace Brindlecay.Tools;

/// <summary>Times launches and weighs their memory, each in a process of its own.</summary>
internal static class LaunchBench
{
    private const int Rounds = 3;

    public static IEnumerable<Figure> Measure(string dataFolder)
    {
        Launches bare = new(),
            cold = new(),
            warm = new();
        for (var round = 0; round < Rounds; round++)
        {
            // A new cache folder each round keeps the cold launch cold. The warm launch must come
            // after it, since it reads what the cold one left there.
            var caches = Path.Combine(dataFolder, $"caches-{round}");
            Launch(bare, caches);
            Launch(cold, caches, dataFolder);
            Launch(warm, caches, dataFolder);
        }
        return
        [
            Figure.Ratio("Launch against a bare window", warm.Seconds.Median, bare.Seconds.Median, 8, "s"),
            Figure.Ratio("Launch with a cold art cache", cold.Seconds.Median, bare.Seconds.Median, 15, "s"),
            Figure.Ratio(
                "Peak memory against a bare window",
                Math.Max(warm.Peak.Median, cold.Peak.Median),
                bare.Peak.Median,
                2,
                "MB"
            ),
        ];
    }

    /// <summary>
    /// Without probe arguments the probe opens the bare window; with a data folder it runs the
    /// game.
    /// </summary>
    private static void Launch(Launches into, string caches, params string[] probeArguments)
    {
        // With the game's own runtime settings, which decide how it compiles and collects.
        var settings = Path.ChangeExtension(typeof(DesktopGame).Assembly.Location, "runtimeconfig.json");
        var tools = typeof(LaunchProbe).Assembly.Location;
        var start = new ProcessStartInfo(
            "dotnet",
            ["exec", "--runtimeconfig", settings, tools, LaunchProbe.Name, .. probeArguments]
        )
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_CACHE_HOME"] = caches },
        };

        // Started before the process, so that the runtime's own start counts too.
        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(start)!;
        // ReadLine blocks until the probe writes, and gives null if it ends without a word, which
        // also lands in the exception.
        if (probe.StandardOutput.ReadLine() != LaunchProbe.Ready)
            throw new InvalidOperationException("The launch did not come as far as a playable map.");
        into.Seconds.Add(clock.Elapsed.TotalSeconds);
        // Reads until the probe closes its output, so the frames it draws after the ready line
        // count toward the peak but not the seconds.
        into.Peak.Add(long.Parse(probe.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture) / Bench.Megabyte);
        probe.WaitForExit();
    }

    private sealed class Launches
    {
        public Samples Seconds { get; } = new();
        public Samples Peak { get; } = new();
    }
}

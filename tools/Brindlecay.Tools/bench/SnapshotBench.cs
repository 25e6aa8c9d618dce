using System.Diagnostics;
using System.Globalization;

namespace Brindlecay.Tools;

/// <summary>
/// Times settled snapshots in processes of their own. Each process compiles the game afresh and may settle on faster
/// or slower code than the next, so the figure is the slowest process's median.
/// </summary>
internal static class SnapshotBench
{
    private const int PlainProcesses = 4;
    private const int CrowdedProcesses = 2;

    public static Figure[] Measure()
    {
        var plain = Probe(PlainProcesses, crowded: false);
        var crowded = Probe(CrowdedProcesses, crowded: true);
        return
        [
            Figure.Under(
                "Save snapshot, slowest process's median",
                plain.Slowest,
                2,
                " ms",
                $"{plain.Medians} ms in {PlainProcesses} processes, {plain.Kilobytes:0} KB"
            ),
            Figure.Ratio("Ten times the content: snapshot", crowded.Slowest, plain.Slowest, 12, "ms"),
        ];
    }

    private static Processes Probe(int count, bool crowded)
    {
        var result = new Processes();
        for (var i = 0; i < count; i++)
            result.Add(RunProbe(crowded));
        return result;
    }

    private static (double Milliseconds, int Bytes) RunProbe(bool crowded)
    {
        // With the game's own runtime settings, which decide how it compiles and collects.
        var settings = Path.ChangeExtension(typeof(DesktopGame).Assembly.Location, "runtimeconfig.json");
        var tools = typeof(SnapshotProbe).Assembly.Location;
        string[] arguments = crowded ? [SnapshotProbe.Name, SnapshotProbe.Crowded] : [SnapshotProbe.Name];
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, tools, .. arguments])
        {
            RedirectStandardOutput = true,
        };

        using var probe = Process.Start(start)!;
        var lines = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        probe.WaitForExit();
        if (probe.ExitCode != 0 || lines is not [.., var median, var bytes])
            throw new InvalidOperationException("A snapshot probe ended without its timings.");
        return (double.Parse(median, CultureInfo.InvariantCulture), int.Parse(bytes, CultureInfo.InvariantCulture));
    }

    /// <summary>The medians of the processes, one each.</summary>
    private sealed class Processes
    {
        private readonly List<double> medians = [];
        private int bytes;

        public double Slowest => medians.Max();
        public double Kilobytes => bytes / 1024.0;
        public string Medians =>
            string.Join(", ", medians.Select(median => median.ToString("0.##", CultureInfo.InvariantCulture)));

        public void Add((double Milliseconds, int Bytes) reading)
        {
            medians.Add(reading.Milliseconds);
            bytes = reading.Bytes;
        }
    }
}

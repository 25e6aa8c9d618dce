/*
 * Gathers memory, processor count, clock rate and the given dpi into one Hardware value.
 */
using System.Globalization;

namespace Brindlecay.Desktop;

/// <summary>Measures the computer for the game's choice of graphics level.</summary>
internal static class ThisComputer
{
    private const string ProcessorFile = "/proc/cpuinfo";

    /// <summary>
    /// Shifting by 20 turns bytes into mebibytes: 8 GiB becomes 8192.
    /// </summary>
    public static Hardware Measure(float dpi) =>
        new((int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20), Environment.ProcessorCount, Megahertz(), dpi);

    private static int Megahertz()
    {
        var line = File.Exists(ProcessorFile)
            ? File.ReadLines(ProcessorFile).FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal))
            : null;
        // "cpu MHz : 2400.5" gives 2400; a missing file or line gives 0.
        return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var rate) ? (int)rate : 0;
    }
}

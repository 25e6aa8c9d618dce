/*
 * Collects readings and sorts them afresh for each percentile asked for; at least one must have
 * been added.
 */
using System.Diagnostics;

namespace Brindlecay.Tools;

/// <summary>Repeated readings of one quantity.</summary>
internal sealed class Samples
{
    private readonly List<double> readings = [];

    public double Median => Percentile(50);
    public double Most => readings.Max();

    public void Add(double reading) => readings.Add(reading);

    /// <summary>Adds the milliseconds that some work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Nearest rank, rounded up, for ranks 1 to 100: of 3 readings the median is the 2nd smallest,
    /// of 600 the 99th percentile is the 594th.
    /// </summary>
    public double Percentile(int rank) => readings.Order().ElementAt((readings.Count * rank + 99) / 100 - 1);
}

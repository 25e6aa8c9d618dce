using System.Diagnostics;

namespace Brindlecay.Desktop;

/// <summary>Keeps the game at sixty steps a second, whatever the rate of the display.</summary>
public sealed class FramePacer
{
    /// <summary>Time lost beyond this is forgotten, so that a stall is not followed by a rush.</summary>
    private const int MostSteps = 6;

    /// <summary>A step may run this early. Otherwise a 60 Hz display would see now none and now two.</summary>
    private const double Leeway = 0.25;

    private long last = Stopwatch.GetTimestamp();
    private double owed;

    /// <summary>Waits until a step is due, and tells how many are.</summary>
    public int WaitForSteps()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            owed = Math.Min(MostSteps, owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds / Time.Step);
            last = now;

            var steps = (int)(owed + Leeway);
            owed -= steps;
            if (steps > 0)
                return steps;
            Thread.Sleep(TimeSpan.FromSeconds((1 - owed) * Time.Step));
        }
    }
}

namespace Brindlecay;

/// <summary>
/// Tells when the device's calendar moves otherwise than time passes, as when the player sets the clock, by holding it
/// against a monotonic timer.
/// </summary>
public sealed class DeviceClockWatch
{
    /// <summary>More than a frame's stall or a small correction of the calendar.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    private DateTime? lastDevice;
    private long lastStamp;

    /// <summary>Whether the calendar has jumped since the last look.</summary>
    public bool HasJumped(TimeProvider clock)
    {
        var device = clock.GetUtcNow().UtcDateTime;
        var stamp = clock.GetTimestamp();
        var hasJumped =
            lastDevice is { } last && (device - last - clock.GetElapsedTime(lastStamp, stamp)).Duration() > Tolerance;
        (lastDevice, lastStamp) = (device, stamp);
        return hasJumped;
    }
}

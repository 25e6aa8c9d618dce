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

    /// <summary>How far the calendar has jumped since the last look, beyond the time that passed; null when it has not.</summary>
    public TimeSpan? Jump(TimeProvider clock)
    {
        var device = clock.GetUtcNow().UtcDateTime;
        var stamp = clock.GetTimestamp();
        var jump = lastDevice is { } last ? device - last - clock.GetElapsedTime(lastStamp, stamp) : TimeSpan.Zero;
        (lastDevice, lastStamp) = (device, stamp);
        return jump.Duration() > Tolerance ? jump : null;
    }
}

using Microsoft.Extensions.Time.Testing;

namespace Brindlecay.Platform.Tests;

/// <summary>A fake clock whose calendar can be set back, as a player may set a device's, while its timers run on.</summary>
public sealed class DeviceClock : FakeTimeProvider
{
    private TimeSpan setBack;

    public void SetBack(TimeSpan span) => setBack += span;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - setBack;

    /// <summary>The monotonic timer, which setting the calendar does not move.</summary>
    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
}

using Microsoft.Extensions.Time.Testing;

namespace Brindlecay.Scenarios;

/// <summary>
/// A fake clock whose calendar can be set back, as a player may set a device's, while its timers run on. The local
/// backend reads the same calendar, but never answers a time below one it has answered before.
/// </summary>
public sealed class TestClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan setBack;

    public void SetBack(TimeSpan span) => setBack += span;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - setBack;

    /// <summary>The monotonic timer, which setting the calendar does not move.</summary>
    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
}

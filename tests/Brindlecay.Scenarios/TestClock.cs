using Microsoft.Extensions.Time.Testing;

namespace Brindlecay.Scenarios;

/// <summary>
/// A fake clock whose calendar can be set back, as a player may set a device's, while its timers run on. The local
/// services read the same calendar, so a clock set back is one that the backend believes too.
/// </summary>
public sealed class TestClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan setBack;

    public void SetBack(TimeSpan span) => setBack += span;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - setBack;
}

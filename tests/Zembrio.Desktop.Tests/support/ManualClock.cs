namespace Zembrio.Desktop.Tests;

/// <summary>A clock that moves only when it is told to.</summary>
internal sealed class ManualClock(DateTimeOffset now = default) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double seconds) => now += TimeSpan.FromSeconds(seconds);

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;
}

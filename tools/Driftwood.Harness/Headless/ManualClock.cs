namespace Driftwood.Harness;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private TimeSpan elapsed;

    /// <summary>How far the wall clock has been set from the time that has really passed.</summary>
    public TimeSpan Adjustment { get; set; }

    public TimeSpan Elapsed => elapsed;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => elapsed += time;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + elapsed + Adjustment;

    public override long GetTimestamp() => elapsed.Ticks;
}

namespace com.tarnik.qxaddiction;

/// <summary>Time counted from the start of 1970, UTC.</summary>
public static class EpochTime
{
    /// <summary>The start of the year 9999, which leaves the calendar room for any time zone.</summary>
    public const long LatestSeconds = 253_370_764_800;

    public static long GetSystemCurrentTimeMillis() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>A time that is not marked as UTC is one in the device's zone.</summary>
    public static long GetTimeStampMilliSeconds(DateTime dt)
    {
        TimeSpan offset = dt.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.TimeZone.GetUtcOffset(dt);
        return (long)Math.Round((dt - offset - DateTime.UnixEpoch).TotalMilliseconds + 0.5);
    }

    public static DateTime FromUnixTimestamp(long unixTimeSeconds) => DateTime.UnixEpoch.AddSeconds(unixTimeSeconds);

    public static DateTime FromUnixMilliseconds(long unixTimeMillis) => FromUnixTimestamp(unixTimeMillis / 1000);
}

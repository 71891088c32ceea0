namespace Driftwood.Engine;

/// <summary>The wall clock.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Host.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Runtime.Current.Host.Clock.GetUtcNow();

    public static TimeZoneInfo TimeZone => Runtime.Current.Host.Clock.LocalTimeZone;
}

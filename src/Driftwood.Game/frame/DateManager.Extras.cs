/*
 * Works out a time zone from a table over the half hour, without storing it in time_zone or
 * running callbacks, beside small accessors to the live instance, the ambient light and the clock.
 */
namespace Driftwood.Game;

// A half-hour day by the wall clock, and other members that the game does not use at present.
public sealed partial class DateManager
{
    private const int AnySecond = -1;

    /// <summary>By time zone.</summary>
    private static readonly TimeThreshold[] thresholds =
    [
        new(0, 0, 0, 1),
        new(0, 15, AnySecond, AnySecond),
        new(16, 16, 0, 1),
        new(16, 30, AnySecond, AnySecond),
    ];

    public static void Remove(TimeZone zone, Action action) => instance.Alive()?.callbacks[(int)zone].Remove(action);

    public static TimeZone GetTimeZone() => instance.Alive()?.time_zone ?? TimeZone.None;

    public static void SetAmbientLight(Color color) => Lighting.Ambient = color;

    public static bool ChkAmbientLight(Color color) => Lighting.Ambient == color;

    public static int Minute() => Clock.Now.Minute;

    public static int Seconds() => Clock.Now.Second;

    public static TimeZone NowTimeZone()
    {
        // The index of the first match is the zone's number, so the rows follow the enum, and each
        // two-second row stands before the wider one that also covers it: 10:46:01 gives minute
        // 16, second 1 and so Evening, while 10:46:02 falls through to Night.
        int zone = Array.FindIndex(
            thresholds,
            t => t.minute.Holds(Minute() % 30) && (t.seconds.min == AnySecond || t.seconds.Holds(Seconds())));
        return zone < 0 ? TimeZone.Daytime : (TimeZone)zone;
    }

    public readonly record struct MinMax(int min, int max)
    {
        public bool Holds(int value) => value >= min && value <= max;
    }

    public sealed class TimeThreshold(int minute_min, int minute_max, int seconds_min, int seconds_max)
    {
        public readonly MinMax minute = new(minute_min, minute_max);
        public readonly MinMax seconds = new(seconds_min, seconds_max);
    }
}

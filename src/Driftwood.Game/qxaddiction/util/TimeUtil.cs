using System.Globalization;

namespace com.tarnik.qxaddiction;

public static class TimeUtil
{
    /// <summary>The month times 100 plus the day of the week, Sunday being 0.</summary>
    public static int today() => (Clock.Now.Month * 100) + (int)Clock.Now.DayOfWeek;

    /// <summary>The seconds from midnight to a time such as "08:30".</summary>
    public static int getTimeByClock(string clock) => (Number(clock[..2]) * 3600) + (Number(clock[3..]) * 60);

    public static string dripZero(string str) => str.StartsWith('0') ? str[1..] : str;

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
}

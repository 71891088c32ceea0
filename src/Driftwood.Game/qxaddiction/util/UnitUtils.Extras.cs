using System.Globalization;

namespace com.tarnik.qxaddiction;

// The kit takes ages from the server, and calls none of this at present.
public static partial class UnitUtils
{
    /// <summary>The holder's age by the date of birth in the number; 0 when there is no such date.</summary>
    public static int getAgetFromIdentify(string? identify) =>
        identify?.Length == 18 && DateTime.TryParseExact(
            identify.AsSpan(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime birthday)
            ? getAgeByDate(birthday)
            : 0;

    /// <summary>Whole years up to today.</summary>
    public static int getAgeByDate(DateTime birthday)
    {
        DateTime today = Clock.Now.Date;
        int years = today.Year - birthday.Year;
        return Math.Max(0, birthday.Date.AddYears(years) > today ? years - 1 : years);
    }
}

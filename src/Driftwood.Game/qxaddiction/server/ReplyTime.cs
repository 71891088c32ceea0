namespace com.tarnik.qxaddiction;

/// <summary>The server's clock, as the login and the registration replies both carry it.</summary>
internal static class ReplyTime
{
    public const string Member = "saveTimeStamp";

    /// <summary>Unix seconds; zero when the reply carries no time.</summary>
    /// <exception cref="FormatException">
    /// The time lies past the calendar, as one in milliseconds would, and the countdown could not start from it.
    /// </exception>
    public static long Read(JsonMembers reply) => reply.Long(Member) is <= EpochTime.LatestSeconds and long seconds
        ? seconds
        : throw new FormatException($"'{Member}' lies beyond the calendar.");
}

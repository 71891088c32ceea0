namespace com.tarnik.qxaddiction;

/// <summary>
/// Holds a minor to the hour from 20:00 local time. The server's clock says how much of it is left at the login; the
/// device's clock then measures how much has gone by, in the background too.
/// </summary>
public static class CountTimeService
{
    private const int OpeningHour = 20;
    private const int ClosingHour = 21;
    private const long OneMinute = 60_000;
    private const long TenMinutes = 600_000;
    private const float TimerSeconds = 7200;

    public static Timer? timer;
    public static e_TimerStatus timerStatus;

    /// <summary>Milliseconds played since the start.</summary>
    public static long timeTicks;

    /// <summary>The device's clock at the last count.</summary>
    public static long lastTicks;

    /// <summary>What was left of the window at the start.</summary>
    public static long timeLeftMilliseconds;

    public static bool countPop10m;
    public static bool countPop1m;

    public enum e_TimerStatus
    {
        Stop,
        Start,
        Paused,
    }

    private static long Remaining => timeLeftMilliseconds - timeTicks;

    private static int RemainingSeconds => (int)MathF.Round(Remaining / 1000f);

    /// <param name="srvTime">Now, by the server's clock, in Unix seconds.</param>
    public static void start(long srvTime)
    {
        DateTime instant = readUnixTimestamp(srvTime);
        DateTime day = (instant + Clock.TimeZone.GetUtcOffset(instant)).Date;
        day = DateTime.SpecifyKind(day, DateTimeKind.Unspecified);
        long now = EpochTime.GetTimeStampMilliSeconds(instant);
        long opening = EpochTime.GetTimeStampMilliSeconds(day.AddHours(OpeningHour));
        long closing = EpochTime.GetTimeStampMilliSeconds(day.AddHours(ClosingHour));

        // The extra millisecond keeps the closing instant itself inside the window.
        timeLeftMilliseconds = now < opening || now > closing ? 0 : closing - now + 1;
        if (timeLeftMilliseconds < 1)
        {
            Deny();
            return;
        }

        timeTicks = 0;
        lastTicks = EpochTime.GetSystemCurrentTimeMillis();
        startTimer();
    }

    public static void stop()
    {
        endTimer();
        timerStatus = e_TimerStatus.Stop;
        timeTicks = 0;
        countPop10m = countPop1m = false;
    }

    public static void onPause()
    {
        if (timerStatus == e_TimerStatus.Start)
        {
            lastTicks = EpochTime.GetSystemCurrentTimeMillis();
            timerStatus = e_TimerStatus.Paused;
            endTimer();
        }
    }

    public static void onResume()
    {
        if (timerStatus == e_TimerStatus.Paused)
        {
            Count();
            startTimer();
        }
    }

    private static DateTime readUnixTimestamp(long s) => EpochTime.FromUnixTimestamp(s);

    private static void startTimer() => initTimer();

    private static void initTimer()
    {
        countPop10m = countPop1m = false;
        timer ??= Timer.Register(TimerSeconds, null, _ => Tick(), interval: 1, isLooped: true, useRealTime: true);
        timerStatus = e_TimerStatus.Start;
        AntiAddictionPlatform.showCountTimePop(RemainingSeconds);
        Count();
    }

    private static void endTimer()
    {
        timer?.Cancel();
        timer = null;
    }

    private static void Tick()
    {
        if (Remaining <= 0)
        {
            AntiAddictionPlatform.updateCountDownTips(0);
            Deny();
            return;
        }

        if (Remaining <= TenMinutes)
        {
            WarnOnce(ref Remaining <= OneMinute ? ref countPop1m : ref countPop10m);
            AntiAddictionPlatform.updateCountDownTips(RemainingSeconds);
        }

        Count();
    }

    private static void WarnOnce(ref bool warned)
    {
        if (!warned)
        {
            warned = true;
            Log.Info($"CountTimeService : 还剩 {RemainingSeconds}秒");
            AntiAddictionPlatform.showCountTimePop(RemainingSeconds);
        }
    }

    private static void Count()
    {
        long now = EpochTime.GetSystemCurrentTimeMillis();
        timeTicks += now - lastTicks;
        lastTicks = now;
    }

    private static void Deny()
    {
        AntiAddictionPlatform.showDenyPopup();
        stop();
    }
}

namespace com.tarnik.qxaddiction;

public static partial class AntiAddictionPlatform
{
    public static int currentTimerTime;
    public static bool timerHasEnd;
    public static int lastTimeEndUserType;

    public static void dismissCountTimePopSimple() => dismissCountTimePop();

    public static void SetLoginComplete(bool b) => inGameplay = b;
}

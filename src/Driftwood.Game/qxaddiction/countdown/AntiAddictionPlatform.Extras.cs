namespace com.tarnik.qxaddiction;

// Members that the kit does not use at present.
public static partial class AntiAddictionPlatform
{
    public static int currentTimerTime;
    public static bool timerHasEnd;
    public static int lastTimeEndUserType;

    public static void dismissCountTimePopSimple() => dismissCountTimePop();

    public static void SetLoginComplete(bool b) => inGameplay = b;
}

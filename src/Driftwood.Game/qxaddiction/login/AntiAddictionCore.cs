/*
 * Holds the player's session in one process-wide object: the current user, the region flag and the
 * last server time. logout does nothing until init has run. setUser and resetUserInfo fill in the
 * user, and saveUserInfo hands the record to UserService for storage. A request to end the game
 * goes through handleExit to the callback given to init.
 */
using static com.tarnik.qxaddiction.AntiAddictionKit;

namespace com.tarnik.qxaddiction;

/// <summary>Knows who is playing and what time the server says it is.</summary>
public sealed partial class AntiAddictionCore
{
    private static AntiAddictionCore? instance;

    public UserData? currentUser;
    public IAntiAddictionCallback? protectCallBack;
    public bool inited;

    /// <summary>Outside mainland China, where the rules do not apply.</summary>
    public bool isForeign;

    /// <summary>The server's time at the login, in seconds since the epoch; 0 while there is none.</summary>
    public long m_SrvTime;

    public static AntiAddictionCore getInstance() => instance ??= new AntiAddictionCore();

    /// <summary>
    /// In the editor the first test is enough, so the region plug-in is not called there.
    /// </summary>
    public static bool isChineseUser() =>
        Application.Platform == DevicePlatform.Editor || RegionDection.GetCurrentLocale() == "CN";

    public void init(IAntiAddictionCallback? callback)
    {
        Log.Info($"[{DEBUG_LOG_TAG}]AntiAddictionCore initialized");
        protectCallBack = callback;
        inited = true;
        if (!isChineseUser())
        {
            setForeign(true);
        }
    }

    public void setForeign(bool foreign)
    {
        isForeign = foreign;
        // Setting the flag back to false does not start the countdown again.
        if (foreign)
        {
            CountTimeService.stop();
        }
    }

    public void logout()
    {
        if (!inited)
        {
            return;
        }

        CountTimeService.stop();
        if (!isForeign)
        {
            // Has to come before currentUser is cleared, because saveUserInfo skips a null user.
            saveUserInfo();
        }

        currentUser = null;
    }

    public void setUser(string? token, int type)
    {
        if (!UserService.IsKnownType(type) || !UserService.validateToken(token))
        {
            Log.Info("AntiAddictionKit用户类型非法");
            currentUser = null;
            return;
        }

        // With no user in memory, the record stored under the token is loaded, so its age is kept.
        // A missing or unreadable record gives a new one with age 0.
        currentUser ??= UserService.getUserData(token) ?? new UserData(token);
        currentUser.accountType = type;
    }

    public void resetUserInfo(string token, int type, int age)
    {
        if (currentUser is null)
        {
            setUser(token, type);
        }
        else
        {
            (currentUser.age, currentUser.token, currentUser.accountType) = (age, token, type);
        }

        saveUserInfo();
    }

    public void saveUserInfo()
    {
        if (currentUser is not null)
        {
            UserService.setCurrentToken(currentUser.token);
            UserService.saveUser(currentUser);
        }
    }

    /// <summary>The device's clock stands in when the server sent no time.</summary>
    public void syncServerTime(long srvTime) =>
        m_SrvTime = srvTime > 0 ? srvTime : EpochTime.GetTimeStampMilliSeconds(Clock.UtcNow.UtcDateTime) / 1000;

    /// <summary>
    /// A positive time comes back unchanged and does not advance between calls. A 0 is replaced by
    /// the device's time in seconds, which is then kept for later calls.
    /// </summary>
    public long getServerTime()
    {
        syncServerTime(m_SrvTime);
        return m_SrvTime;
    }

    public void handleExit() => protectCallBack?.onQuitGameProcess();
}

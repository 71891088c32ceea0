/*
 * Gives access to the core's callback, current user and bundle id, and passes a login message on
 * to the callback.
 */
namespace com.tarnik.qxaddiction;

// Operations that the game does not reach at present.
public sealed partial class AntiAddictionCore
{
    public void setAntiAddictionCallback(AntiAddictionKit.IAntiAddictionCallback? cb) => protectCallBack = cb;

    public UserData? getCurrentUser() => currentUser;

    public string getBundleID() => CommonConfig.bundleId;

    /// <summary>
    /// Only CALLBACK_CODE_LOGIN_SUCCESS is passed on; any other type, or a missing callback, does
    /// nothing.
    /// </summary>
    public void handleMessage(int type, string msg)
    {
        if (type == AntiAddictionKit.CALLBACK_CODE_LOGIN_SUCCESS)
        {
            protectCallBack?.onAntiAddictionResult(type, msg);
        }
    }
}

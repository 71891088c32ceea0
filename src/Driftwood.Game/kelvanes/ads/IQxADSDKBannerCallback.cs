/*
 * Receives the banner messages that QxADSDK passes on to its listener.
 */
namespace com.tarnik.kelvanes;

public interface IQxADSDKBannerCallback
{
    void onBannerLoaded(string message);

    void onBannerShow(string message);

    void onBannerClose(string message);

    void onBannerError(string message);
}

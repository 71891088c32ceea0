namespace com.tarnik.kelvanes;

/// <summary>The ad SDK's messages about a full-screen ad.</summary>
public interface IQxADSDKCallback
{
    void onShowSuccessCallback(string message);

    void onShowFailedCallback(string message);

    void onADCompleteCallback(string message);

    void onADClickCallback(string message);

    void onADCloseCallback(string message);
}

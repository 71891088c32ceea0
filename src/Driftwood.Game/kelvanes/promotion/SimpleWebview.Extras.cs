namespace com.tarnik.kelvanes;

// Operations that the game does not call at present.
public sealed partial class SimpleWebview
{
    public static void TestWebviewInformation() =>
        ShowWebviewInformation("com.android.test", KelvanesTrackerTemplate.DefaultChannel, DevicePlatform.IPhone, null);

    public static string GetRuntimePlatform() => Device.IsAndroid ? "android" : "ios";

    public void OnLocalize()
    {
        // The panel has no words of its own.
    }
}

/*
 * Stands in for a native ad layer by sending the messages that such a layer would send. A
 * simulated request goes to the scene object named in the setting, after a tenth of a second
 * through SendSoon, or without delay from LoadVideo. The banner and log calls do nothing.
 */
namespace Driftwood.Game;

// Simulated native calls, which the game does not make at present.
public sealed partial class WebMediator
{
    /// <summary>
    /// Gives empty text when no mediator is alive, so a caller need not check for one.
    /// </summary>
    public static string GetPrivacyPolicy() => instance.Alive()?.setting.privacy_policy_url ?? "";

    public static void ShowInterstitial() => Simulate("no_native: ShowInterstitial", "interstitialAdShowed");

    public static void LoadInterstitial() => Simulate("no_native: LoadInterstitial", "interstitialAdLoaded");

    public static void PlayVideo() => SendSoon("videoAdPlayed");

    public static void LoadVideo() => Send("videoAdLoaded");

    public static void LoadRewardInterstitial() => Simulate("LoadRewardInterstitial", "rewardinterstitialAdLoaded");

    public static void ShowRewardInterstitial() => Simulate("ShowRewardInterstitial", "rewardinterstitialAdEnded");

    public static void CancelRewardInterstitial() => Utils.Log("CancelRewardInterstitial");

    public static void PostReportMail(params string[] filePaths)
    {
        Utils.Log("PostReportMail...");
        Array.ForEach(filePaths, path => Utils.Log($" -> Report File Name [ {path} ]"));
    }

    public static void ShowBanner() { }

    public static void RemoveBanner() { }

    public static void IOSLog(string msg) { }

    public static bool ChkAmazon() => false;

    private static void Simulate(string logLine, string answer)
    {
        Utils.Log(logLine);
        SendSoon(answer);
    }

    /// <summary>
    /// The routine runs on the mediator, which must therefore exist. The receiver is looked up when
    /// the delay ends, so one created in the meantime is still found.
    /// </summary>
    private static void SendSoon(string message) => instance.StartRoutine(Utils.Delay(0.1f, () => Send(message)));

    private static void Send(string message)
    {
        // Without an object of that name the message is dropped silently.
        if (Scenes.Find(instance.setting.object_name) is { } receiver)
        {
            new Message(message, "").SendTo(receiver);
        }
    }
}

/*
 * Answers the game's ad commands, which reach these methods by name through Plugin.Call. Commands
 * end in Note, which writes the log line; those for a full-screen ad pass through Show, which then
 * sends the game the close callback.
 */
using System.Runtime.CompilerServices;
using com.tarnik.kelvanes;

namespace Driftwood.Desktop;

/// <summary>The ad SDK. It logs each command and shows nothing; a full-screen ad closes on the next frame.</summary>
internal sealed class AdPlugin(IHost host) : Plugin
{
    public AdPlugin GetInstance() => this;

    public void Initialize() => Note();

    public void EnableDebugOutput() => Note();

    public void ShowInterstitialAd() => Show();

    public void ShowInterstitialAdWithTimeInterval() => Show();

    public void ShowVideoAd() => Show();

    public void ShowTestPanel() => Note();

    public void SetBannerLayoutGravity(int gravity) => Note(gravity);

    public void ShowBannerAd() => Note();

    public void HideBannerAd() => Note();

    private void Show([CallerMemberName] string command = "")
    {
        // Passed on explicitly, or the log would name "Show": ShowVideoAd logs "[Ads]
        // ShowVideoAd()".
        Note(null, command);
        Scenes.SendMessage(QxADSDK.ObjectName, "onADCloseCallback", "");
    }

    private void Note(int? argument = null, [CallerMemberName] string command = "") =>
        host.WriteLog(LogLevel.Info, $"[Ads] {command}({argument})");
}

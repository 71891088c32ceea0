/*
 * Translates the common ad calls into calls on the QxADSDK singleton, which talks to the plug-in
 * and keeps the pending actions. In the other direction, the SDK's pause and live messages stop
 * and resume the whole game through KelvanesSystem. Init comes before the other calls and reaches
 * the SDK only the first time.
 */
namespace com.tarnik.kelvanes;

/// <summary>The publisher's own ad service. Its SDK loads ads by itself, so there is nothing to request.</summary>
public sealed class KelvanesQxADSDKAndroid : KelvanesAdTemplate
{
    private bool m_bInitialized;

    public override void Init()
    {
        // KelvanesAdMgr calls Init once for each format that shares this component; the flag keeps
        // the SDK from being initialized again.
        if (!m_bInitialized)
        {
            m_bInitialized = true;
            QxADSDK.Instance.Initialize();
        }
    }

    /// <summary>
    /// Width and height are ignored, and any gravity other than TOP counts as BOTTOM.
    /// </summary>
    public override void SetBannerLayout(KelvanesAdBannerGravity gravity, int width, int height) =>
        QxADSDK.Instance.SetBannerLayoutGravity(
            gravity == KelvanesAdBannerGravity.TOP ? QxADSDK.QxADBannerGravity.TOP : QxADSDK.QxADBannerGravity.BOTTOM);

    /// <summary>
    /// The SDK is not asked; a show that it reports as failed ends in the fail action instead.
    /// </summary>
    public override bool IsVideoAdAvaliable() => true;

    public override void ShowRewardAd(Action? success, Action? fail) => QxADSDK.Instance.ShowVideoAd(success, fail);

    public override void ShowInterstitial(Action? success, Action? fail) =>
        QxADSDK.Instance.ShowInterstitialAd(success, fail);

    public override void ShowBanner() => QxADSDK.Instance.ShowBannerAd();

    public override void HideBanner() => QxADSDK.Instance.HideBannerAd();

    public override void SetBannerListener(IKelvanesAdBannerListener listener) { }

    public override void RequestBanner() { }

    public override void RequestInterstitial() { }

    public override void RequestReward() { }

    /// <summary>A message from the SDK.</summary>
    public void SEND_GAME_PAUSE() => KelvanesSystem.SetGamePauseActive(true);

    /// <summary>A message from the SDK.</summary>
    public void SEND_GAME_LIVE() => KelvanesSystem.SetGamePauseActive(false);
}

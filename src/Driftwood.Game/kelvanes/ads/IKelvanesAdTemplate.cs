/*
 * Lets callers set up, request, show and hide ads without knowing the service behind them;
 * KelvanesAdTemplate turns it into a component and adds interstitial showing.
 */
namespace com.tarnik.kelvanes;

/// <summary>What every ad service offers.</summary>
public interface IKelvanesAdTemplate
{
    void Init();

    void SetBannerListener(IKelvanesAdBannerListener listener);

    void SetBannerLayout(KelvanesAdBannerGravity gravity, int width, int height);

    void RequestBanner();

    void RequestInterstitial();

    void RequestReward();

    bool IsVideoAdAvaliable();

    void ShowRewardAd(Action? success, Action? fail);

    void ShowBanner();

    void HideBanner();
}

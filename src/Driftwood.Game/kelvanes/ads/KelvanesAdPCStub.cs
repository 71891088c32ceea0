/*
 * Stands in wherever KelvanesAdMgr finds no ad service to use, so that game code runs the same
 * path with and without ads. Both show methods invoke the success action before they return and
 * leave the fail action alone; the banner and request methods do nothing.
 */
namespace com.tarnik.kelvanes;

/// <summary>For a format without an ad service: shows nothing and reports success at once.</summary>
public sealed class KelvanesAdPCStub : KelvanesAdTemplate
{
    public override void Init() => Log.Warning("[KelvanesAdPCStub::Init] Init KelvanesAdPCStub");

    /// <summary>
    /// True, so that a caller that checks first goes on to ShowRewardAd and gets its success.
    /// </summary>
    public override bool IsVideoAdAvaliable() => true;

    public override void ShowRewardAd(Action? success, Action? fail) => success?.Invoke();

    public override void ShowInterstitial(Action? success, Action? fail) => success?.Invoke();

    public override void SetBannerListener(IKelvanesAdBannerListener listener) { }

    public override void SetBannerLayout(KelvanesAdBannerGravity gravity, int width, int height) { }

    public override void RequestBanner() { }

    public override void RequestInterstitial() { }

    public override void RequestReward() { }

    public override void ShowBanner() { }

    public override void HideBanner() { }
}

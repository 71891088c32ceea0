/*
 * Joins the ad contract to the component model, so that KelvanesAdMgr can attach a service to an
 * object and hold each kind as one type. Beyond the interface it asks for ShowInterstitial and
 * offers an event hook that does nothing unless overridden.
 */
namespace com.tarnik.kelvanes;

/// <summary>The component through which one ad service is reached.</summary>
public abstract class KelvanesAdTemplate : Behaviour, IKelvanesAdTemplate
{
    /// <summary>
    /// Both flags start as true and change only through their setters. They are just recorded here:
    /// no show method in this class consults them, so a caller has to read them itself.
    /// </summary>
    private bool couldShowBanner = true;
    private bool couldShowInterstitial = true;

    public bool CouldShowBanner => couldShowBanner;

    public bool CouldShowInterstitial => couldShowInterstitial;

    public void SetBannerAvaliable(bool available) => couldShowBanner = available;

    public void SetInterstitialAvaliable(bool available) => couldShowInterstitial = available;

    public abstract void Init();

    public abstract void SetBannerListener(IKelvanesAdBannerListener listener);

    public abstract void SetBannerLayout(KelvanesAdBannerGravity gravity, int width, int height);

    public abstract void RequestBanner();

    public abstract void RequestInterstitial();

    public abstract void RequestReward();

    public abstract bool IsVideoAdAvaliable();

    public abstract void ShowRewardAd(Action? success, Action? fail);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void ShowInterstitial(Action? success, Action? fail);

    public virtual void ReportCustomEvent(string eventId, Dictionary<string, string> valueMap) { }
}

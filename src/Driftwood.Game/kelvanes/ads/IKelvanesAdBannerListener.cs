/*
 * Receives the events of a banner, each with a text message.
 */
namespace com.tarnik.kelvanes;

public interface IKelvanesAdBannerListener
{
    void OnBannerLoaded(string message);

    void OnBannerFailed(string message);

    void OnBannerClosed(string message);

    void OnBannerClicked(string message);
}

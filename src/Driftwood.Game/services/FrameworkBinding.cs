using com.tarnik.kelvanes;

namespace Driftwood.Game;

/// <summary>The game's answers to the framework, each read afresh from the packaged settings and the device.</summary>
public sealed class FrameworkBinding : IKelvanesGame
{
    public string EndpointHost => PublisherSettings.Load().EndpointHost;

    public string SiteUrl => PublisherSettings.Load().SiteUrl;

    public bool PromotionAllowed => QxCoreUtils.GetGameConf().ShowTolkaAd;

    public string DeviceText => QxCoreUtils.GetDeviceCRC();

    public string ReadPackedText(string fileName) => QxCoreUtils.ReadTextFileFromAssets(fileName);

    public void OpenShareSheet(string? title, string desc, string url, string imagePath) =>
        QxCoreUtils.SocialShare(title, desc, url, imagePath);
}

/*
 * Takes each address afresh from PublisherSettings and passes it to Open, which alone decides
 * between opening the page and showing an alert. An empty address means that there is no page to
 * go to.
 */
namespace Driftwood.Game;

/// <summary>Opens the publisher's and the store's pages.</summary>
public static class LinkEvent
{
    public static Data? data;

    public static string _androidID => PublisherSettings.Load().AndroidPackageId;

    public static string APPS_IOS_LINK => PublisherSettings.Load().IosDeveloperUrl;

    public static string APPS_ANDROID_LINK => PublisherSettings.Load().AndroidDeveloperUrl;

    public static string TWITTER_LINK => PublisherSettings.Load().SocialUrl;

    public static void Init(Data d) => data = d;

    public static void GoToApps() => Open(PublisherSettings.Load().SiteUrl);

    public static void GoToSns() => Open(TWITTER_LINK);

    public static void GoToPrivacyPolicy() => Open(PublisherSettings.Load().PrivacyPolicyUrl);

    /// <summary>
    /// The prefix is added only to an id that is there; otherwise the address would never be empty
    /// and Open would not show its alert.
    /// </summary>
    public static void GoReview() => Open(_androidID.Length > 0 ? GameConsts.StorePage + _androidID : "");

    private static void Open(string url)
    {
        if (url.Length > 0)
        {
            Application.OpenUrl(url);
        }
        else
        {
            QxCoreUtils.ShowAlertDialog(GameConsts.APP_NAME, TextData.GetLinkUnavailable());
        }
    }
}

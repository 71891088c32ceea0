/*
 * Supplies the app's name, ids and page addresses. The properties ask the platform or load
 * PublisherSettings at each access, so they hold no state.
 */
using com.tarnik.kelvanes;

namespace Driftwood.Game;

public static class GameConsts
{
    public const string APP_NAME = "Driftwood";

    /// <summary>A package's page in the Android store, up to where its id follows.</summary>
    public const string StorePage = "market://details?id=";

    public static string BUNDLE_ID => Application.BundleId;

    public static string IOS_APPSTORE_APP_ID => PublisherSettings.Load().IosAppId;

    public static string ADMOB_APP_ID => PublisherSettings.Load().AdAppId;

    public static string GAME_INFO_URL => GamePage("itms-apps://");

    public static string GAME_REVIEW_URL => GamePage("https://");

    /// <summary>
    /// Android ignores the scheme, because StorePage brings its own. On an iPhone the scheme is put
    /// before the page and the id after it.
    /// </summary>
    private static string GamePage(string iosScheme) =>
        Device.IsAndroid ? StorePage + BUNDLE_ID
        : Device.IsIPhone ? iosScheme + PublisherSettings.Load().IosAppPage + IOS_APPSTORE_APP_ID
        : PublisherSettings.Load().SiteUrl;
}

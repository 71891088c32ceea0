namespace Driftwood.Engine;

/// <summary>The device as the game sees it: a phone, whatever the host really is.</summary>
public static class Application
{
    public static DevicePlatform Platform => DevicePlatform.Android;

    public static string BundleId => Runtime.Current.Game.BundleId;

    public static string Version => Runtime.Current.Game.Version;

    public static Locale Locale => Runtime.Current.Host.Locale;

    public static string DataFolder => Runtime.Current.Host.DataFolder;

    public static bool NetworkReachable => Runtime.Current.Host.NetworkReachable;

    public static IPluginBridge Plugins => Runtime.Current.Host.Plugins;

    public static IImageCodec ImageCodec => Runtime.Current.Host.ImageCodec;

    /// <summary>The text of a file in the packaged settings folder, or null when there is none.</summary>
    public static string? ReadAsset(string name) => Runtime.Current.Host.ReadAsset(name);

    public static void OpenUrl(string url) => Runtime.Current.Host.OpenUrl(url);

    /// <summary>Asks to end after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}

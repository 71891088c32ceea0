namespace com.tarnik.qxaddiction;

public static class RegionDection
{
    public const string PluginClass = "com.aak.regionplugin.AAKRegionDetection";

    /// <summary>The device's region code, such as "CN". An error of the plug-in reaches the caller.</summary>
    public static string? GetCurrentLocale() =>
        (string?)Application.Plugins.CallStatic(PluginClass, "AAKDeviceCurrentLocale", Application.Plugins.Activity);
}

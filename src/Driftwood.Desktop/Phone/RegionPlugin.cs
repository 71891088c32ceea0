namespace Driftwood.Desktop;

internal sealed class RegionPlugin(IHost host) : Plugin
{
    public const string ClassName = "com.aak.regionplugin.AAKRegionDetection";

    /// <summary>The region of the system's locale, such as "CN"; empty when it names none.</summary>
    public string AAKDeviceCurrentLocale(ActivityPlugin activity) => host.Locale.Region;
}

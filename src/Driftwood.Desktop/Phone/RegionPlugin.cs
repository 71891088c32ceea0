using com.tarnik.qxaddiction;

namespace Driftwood.Desktop;

internal sealed class RegionPlugin(IHost host) : Plugin
{
    /// <summary>
    /// The region of the system's locale, such as "CN". A build without a compliance server names none, so that it
    /// never asks for an identity number which it could not check.
    /// </summary>
    public string AAKDeviceCurrentLocale(ActivityPlugin activity) =>
        KitSettings.Load().HasServer ? host.Locale.Region : "";
}

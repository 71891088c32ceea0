using System.Text;

namespace Driftwood.Desktop;

/// <summary>Reads what is packed with the application, which here is the packaged settings.</summary>
internal sealed class PackagePlugin(IHost host) : Plugin
{
    public byte[] GetDataFromAssets(ActivityPlugin activity, string fileName) =>
        Encoding.UTF8.GetBytes(host.ReadAsset(fileName) ?? throw new FileNotFoundException(null, fileName));

    public byte[] GetDataFromAPK(ActivityPlugin activity, string fileName) => GetDataFromAssets(activity, fileName);
}

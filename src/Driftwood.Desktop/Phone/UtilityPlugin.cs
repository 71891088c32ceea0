/*
 * Answers the game's general questions to the phone, by name through Plugin.Call: from the host
 * for assets, alerts and the log, and from the application's own constants for its name, version
 * and identity.
 */
using System.Security.Cryptography;
using System.Text;
using Driftwood.Game;

namespace Driftwood.Desktop;

internal sealed class UtilityPlugin(IHost host) : Plugin
{
    /// <summary>
    /// A missing asset throws, and Plugin.Call does not wrap exceptions, so the caller meets the
    /// FileNotFoundException itself.
    /// </summary>
    public string ReadTextFileFromAssets(ActivityPlugin activity, string fileName) =>
        host.ReadAsset(fileName) ?? throw new FileNotFoundException(null, fileName);

    /// <summary>A random id that is kept in the data folder, and says nothing about the machine.</summary>
    public string GetDeviceCRC(ActivityPlugin activity)
    {
        string file = Path.Combine(host.DataFolder, "device-id");
        string id = File.Exists(file) ? File.ReadAllText(file) : "";
        // An empty file counts as none, so it too is replaced by a new id of 32 hex digits;
        // otherwise the stored text is returned as it stands.
        if (id.Length == 0)
        {
            id = RandomNumberGenerator.GetHexString(32, lowercase: true);
            File.WriteAllText(file, id);
        }

        return id;
    }

    public void ShowAlertDialog(ActivityPlugin activity, string title, string text) => host.ShowAlert(title, text);

    public void ExecApplicationQuit() => Application.Quit();

    /// <summary>A desktop has no share sheet.</summary>
    public void OpenShareDialog(ActivityPlugin activity, string text, string imagePath) =>
        host.WriteLog(LogLevel.Info, $"[Share] {text} ({imagePath})");

    /// <summary>
    /// Goes by way of UTF-8, as DecodeBase64 does in reverse: "é" becomes "w6k=".
    /// </summary>
    public string EncodeBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    public string DecodeBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    public string GetAppName(ActivityPlugin activity) => GameConsts.APP_NAME;

    public string GetAppVersion(ActivityPlugin activity) => Application.Version;

    public bool IsDebugVersion(ActivityPlugin activity) => System.Diagnostics.Debugger.IsAttached;

    /// <summary>
    /// Knows of no application but this one.
    /// </summary>
    public bool IsAppOnDevice(ActivityPlugin activity, string packageName) => packageName == Application.BundleId;
}

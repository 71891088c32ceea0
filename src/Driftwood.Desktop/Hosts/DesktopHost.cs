using System.Net.NetworkInformation;

namespace Driftwood.Desktop;

/// <summary>The player's machine.</summary>
public sealed class DesktopHost(string dataFolder) : HostBase, IDisposable
{
    private readonly LogFile log = new(dataFolder);

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Driftwood");

    /// <summary>None for the first moments, while the game starts and the window opens side by side.</summary>
    public GameWindow? Window { get; set; }

    public override TimeProvider Clock => TimeProvider.System;

    public override Random Random { get; } = new();

    public override Locale Locale { get; } = GameWindow.SystemLocale();

    public override string DataFolder => dataFolder;

    public override bool NetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public override string Clipboard => GameWindow.Clipboard;

    public override void WriteLog(LogLevel level, string message) => log.Write(level, message);

    public override void OpenUrl(string url)
    {
        // Only web links: the system's opener would also run a file, and ignores a phone's store links in silence.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https")
            || !GameWindow.OpenUrl(url))
        {
            ShowAlert(GameWindow.Title, Game.TextData.GetLinkUnavailable());
        }
    }

    public override int Zoom => Window?.Zoom ?? 1;

    public override void ShowAlert(string title, string message) => Window?.ShowAlert(title, message);

    public override void SetTextInput(Rect? field) => Window?.SetTextInput(field);

    public void Dispose()
    {
        CloseHttp();
        log.Dispose();
    }
}

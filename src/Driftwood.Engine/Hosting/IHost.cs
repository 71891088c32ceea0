namespace Driftwood.Engine;

/// <summary>Everything the engine takes from the world outside: a desktop, or a test that stands in for one.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    Random Random { get; }

    Locale Locale { get; }

    /// <summary>Where saved games and other files that outlive the process go.</summary>
    string DataFolder { get; }

    bool NetworkReachable { get; }

    string Clipboard { get; }

    IPluginBridge Plugins { get; }

    ITextShaper TextShaper { get; }

    IImageCodec ImageCodec { get; }

    /// <summary>How many pixels of the screen one pixel of the view covers across, as drawn now.</summary>
    int Zoom { get; }

    /// <summary>The text of a packaged setting, or null when there is no such file.</summary>
    string? ReadAsset(string name);

    /// <summary>The one client through which every web request of this host goes, made from <see cref="Http.CreateHandler"/>.</summary>
    HttpClient HttpClient { get; }

    void WriteLog(LogLevel level, string message);

    void OpenUrl(string url);

    void ShowAlert(string title, string message);

    /// <summary>Turns the system's text input on for a field at that place on the screen, or off.</summary>
    void SetTextInput(Rect? field);

    Image CaptureScreen();
}

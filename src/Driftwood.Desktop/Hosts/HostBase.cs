namespace Driftwood.Desktop;

/// <summary>What a host with a window and one without have in common.</summary>
public abstract class HostBase : IHost
{
    /// <summary>The size of a screenshot, in pixels to each pixel of the view.</summary>
    public const int CaptureZoom = 3;

    private static readonly Lazy<SkiaTextShaper> SharedShaper = new();

    private readonly Lazy<Compositor> compositor = new();
    private readonly Lazy<HttpClient> httpClient;

    protected HostBase() => httpClient = new(() => new HttpClient(CreateHttpHandler()));

    /// <summary>Beside the executable; in a macOS application, among its resources, a folder up from the executable.</summary>
    public static string ContentFolder { get; } =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", "content")) is var resources
        && Directory.Exists(resources) && !Directory.Exists(Path.Combine(AppContext.BaseDirectory, "content"))
            ? resources
            : Path.Combine(AppContext.BaseDirectory, "content");

    public abstract TimeProvider Clock { get; }

    public abstract Random Random { get; }

    public abstract Locale Locale { get; }

    public abstract string DataFolder { get; }

    public abstract bool NetworkReachable { get; }

    public abstract string Clipboard { get; }

    public IPluginBridge Plugins { get => field ??= new PhoneBridge(this); protected set; }

    public ITextShaper TextShaper => SharedShaper.Value;

    public IImageCodec ImageCodec { get; } = new SkiaImageCodec();

    public virtual int Zoom => CaptureZoom;

    public virtual string? ReadAsset(string name)
    {
        string path = Path.Combine(ContentFolder, "settings", name);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public HttpClient HttpClient => httpClient.Value;

    /// <summary>Called once, for the host's client.</summary>
    protected virtual HttpMessageHandler CreateHttpHandler() => Http.CreateHandler();

    /// <summary>Closes the client's connections.</summary>
    protected void CloseHttp()
    {
        if (httpClient.IsValueCreated)
        {
            httpClient.Value.Dispose();
        }
    }

    public abstract void WriteLog(LogLevel level, string message);

    public abstract void OpenUrl(string url);

    public abstract void ShowAlert(string title, string message);

    public abstract void SetTextInput(Rect? field);

    public Image CaptureScreen() => Picture(CaptureZoom);

    /// <summary>The frame as a window of that zoom would show it, through the same drawing code.</summary>
    public Image Picture(int zoom) => SdlSurface.DrawOffscreen(compositor.Value, zoom);
}

using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Driftwood.Desktop;

namespace Driftwood.Harness;

/// <summary>
/// The real game without a window: a manual clock, a seed, scripted input and a data folder of its own. The game keeps
/// its state in statics, so only one runs at a time. Disposing it throws if an error was logged that nobody expected.
/// </summary>
public sealed partial class HeadlessHost : HostBase, IDisposable
{
    private const int InfoLinesKept = 4000;

    private static readonly Lazy<ContentLibrary> Shipped = new(() => new ContentLibrary(ContentFolder, new DriftwoodGame()));

    private readonly HeadlessOptions options;

    // The shipped settings name no publisher, so these two requests fail at once in any run.
    private readonly List<string> expectedErrors = ["[FetchAdConfig] ERROR no host is set", "Url is not reachable /ads/"];

    private int httpRequests;

    /// <summary>Starts the game; it stands in its boot scene, before the first frame.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        Clock = new ManualClock(options.StartTime, options.TimeZone);
        Random = new Random(options.Seed);
        Locale = new Locale(options.Locale);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("driftwood-").FullName;
        Launch();
    }

    public static ContentLibrary ShippedContent => Shipped.Value;

    public Runtime Runtime { get; private set; } = null!;

    public override ManualClock Clock { get; }

    public override Random Random { get; }

    public override Locale Locale { get; }

    public override string DataFolder { get; }

    public bool Online { get; set; } = true;

    public override bool NetworkReachable => Online;

    public string ClipboardText { get; set; } = "";

    public override string Clipboard => ClipboardText;

    /// <summary>The latest lines of the log, of every level.</summary>
    public List<string> LogLines { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Errors and exceptions that were logged without being expected.</summary>
    public List<string> Errors { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Message)> Alerts { get; } = [];

    public bool TextInputOn { get; private set; }

    /// <summary>How many web requests the game has begun.</summary>
    public int HttpRequests => Volatile.Read(ref httpRequests);

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string text)
    {
        expectedErrors.Add(text);
        Errors.RemoveAll(error => error.Contains(text));
    }

    /// <summary>Ends the game and starts it again on the same folder, with fresh statics.</summary>
    /// <param name="orderly">False for a killed process: only what was flushed survives.</param>
    /// <param name="whileStopped">Runs while no game has the folder.</param>
    public void Restart(bool orderly = true, Action? whileStopped = null)
    {
        Stop(orderly);
        whileStopped?.Invoke();
        Launch();
    }

    public void SavePicture(string path, int zoom = CaptureZoom)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ImageCodec.EncodePng(Picture(zoom)));
    }

    public override string? ReadAsset(string name) =>
        options.Settings.TryGetValue(name, out string? text) ? text : base.ReadAsset(name);

    protected override HttpMessageHandler CreateHttpHandler()
    {
        SocketsHttpHandler handler = Http.CreateHandler();
        handler.UseProxy = false;
        if (options.TrustedAuthority is { } authority)
        {
            var policy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                CustomTrustStore = { authority },
            };
            handler.SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = policy };
        }

        return new Counting(handler, () => Interlocked.Increment(ref httpRequests));
    }

    public override void WriteLog(LogLevel level, string message)
    {
        if (LogLines.Count == 2 * InfoLinesKept)
        {
            LogLines.RemoveRange(0, InfoLinesKept);
        }

        LogLines.Add(message);
        if (level == LogLevel.Warning)
        {
            Warnings.Add(message);
        }
        else if (level != LogLevel.Info && !expectedErrors.Exists(message.Contains))
        {
            Errors.Add(message);
        }
    }

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    public override void ShowAlert(string title, string message) => Alerts.Add((title, message));

    public override void SetTextInput(Rect? field) => TextInputOn = field is not null;

    public void Dispose()
    {
        Stop(orderly: false);
        CloseHttp();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        if (Errors.Count > 0)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', Errors.Distinct().Take(5)));
        }
    }

    private void Launch()
    {
        Plugins = new PhoneBridge(this);
        Runtime = new Runtime(
            this, options.Game ?? new DriftwoodGame(), options.Content ?? ShippedContent, new PreferenceStore(DataFolder));
        GameStatics.Reset();
        try
        {
            Runtime.Start();
        }
        catch
        {
            // Content that the game refuses leaves nothing running on the folder.
            Runtime.Dispose();
            throw;
        }
    }

    private void Stop(bool orderly)
    {
        if (orderly)
        {
            Runtime.Quit();
        }

        Runtime.Dispose();
    }

    /// <summary>Counts the requests that pass.</summary>
    private sealed class Counting(HttpMessageHandler inner, Action count) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            count();
            return base.SendAsync(request, cancel);
        }
    }
}

using System.Net.Http.Headers;
using System.Text.Json;

namespace com.tarnik.kelvanes;

/// <summary>Requests to the publisher's endpoint. Each ends in exactly one of its two actions.</summary>
public static class TolkaAdAdc
{
    /// <summary>The failure of a request that has nowhere to go, as in a build without a publisher.</summary>
    public const string NoHost = "no host is set";

    private const string NotJson = "not a valid json";

    private static readonly TimeSpan JsonTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ImageTimeout = TimeSpan.FromSeconds(10);

    // Several pictures may arrive at once; decoding them one after another keeps one large picture in memory at most.
    private static readonly Lock Decoding = new();

    /// <summary>The endpoint's address: with a version for the promotion list, without for the configuration.</summary>
    public static string EndpointUrl(string platform, string packageName, string? channelName, int? version = null)
    {
        string host = KelvanesSystem.Game.EndpointHost;
        return (host.Length > 0 ? "https://" + host : "")
            + $"/ads/?p={platform}&b={Uri.EscapeDataString(packageName)}&f=json"
            + (version is null ? "" : $"&v={version}")
            + $"&c={Uri.EscapeDataString(channelName ?? "")}";
    }

    public static string PlatformName(DevicePlatform platform) => platform == DevicePlatform.IPhone ? "ios" : "android";

    public static void FetchTolkaAdcInfo(
        string packageName, string? channelName, Action<SimpleWebview.WebAdInfo> onSuccess, Action<string> onFail)
    {
        HTTPReqJson(EndpointUrl(PlatformName(Application.Platform), packageName, channelName), Parse, onFail);

        void Parse(string json)
        {
            SimpleWebview.WebAdInfo info;
            try
            {
                info = FrameworkUtils.JsonDeserialize<SimpleWebview.WebAdInfo>(json);
            }
            catch (JsonException e)
            {
                onFail($"{NotJson}: {e.Message}");
                return;
            }

            onSuccess(info);
        }
    }

    public static void HTTPReqJson(string uri, Action<string> onSuccess, Action<string> onFail) =>
        Get(uri, JsonTimeout, onFail, _ => false, (reply, _) =>
        {
            string text = reply.Text.TrimEnd('\r', '\n', ' ', ';', ',');
            if (text.StartsWith('{') && text.EndsWith('}'))
            {
                onSuccess(text);
            }
            else
            {
                onFail(NotJson);
            }
        });

    /// <param name="largestWidth">A wider picture is decoded at that width, with its proportions kept.</param>
    public static void HTTPFetchTexture(
        SceneObject parent,
        string? url,
        Action<SceneObject, Image> onSuccess,
        Action<string> onFail,
        int largestWidth = int.MaxValue)
    {
        // Decoding a large picture takes longer than a frame, so it is done where the answer arrives.
        IImageCodec codec = Application.ImageCodec;
        Get(url, ImageTimeout, onFail, reply => reply.IsSuccess ? Decode(codec, reply.Body, largestWidth) : null, (_, image) =>
        {
            if (image is not null)
            {
                onSuccess(parent, image);
            }
            else
            {
                onFail("not a valid image");
            }
        });
    }

    /// <summary>The picture, or null for a file that is not one, whatever the codec makes of it.</summary>
    private static Image? Decode(IImageCodec codec, byte[] file, int largestWidth)
    {
        lock (Decoding)
        {
            try
            {
                return codec.Decode(file, largestWidth);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning($"A picture could not be decoded: {e.GetType().Name}: {e.Message}");
                return null;
            }
        }
    }

    public static void FetchIDFA()
    {
        // This platform has no advertising id to ask for.
    }

    private static void Get<T>(
        string? url, TimeSpan timeout, Action<string> onFail, Func<HttpResult, T> prepare, Action<HttpResult, T> onSuccess)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("https" or "http"))
        {
            onFail(NoHost);
            return;
        }

        var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true };
        Http.Send(request, timeout, timeout, prepare, (reply, prepared) =>
        {
            if (reply.IsSuccess)
            {
                onSuccess(reply, prepared);
                return;
            }

            string message = Describe(reply);
            Action<string> log = reply.State == HttpState.Aborted ? Log.Warning : Log.Error;
            log(message);
            onFail(message);
        });
    }

    private static string Describe(HttpResult failure) => failure.State switch
    {
        HttpState.Completed => $"Request Finished with Status {failure.Status}!",
        HttpState.Aborted => "Request Aborted!",
        HttpState.ConnectionTimedOut => "Connection Timed Out!",
        HttpState.TimedOut => "Processing the request Timed Out!",
        _ => "Request Finished with Error! "
            + (failure.Error is { } e ? $"{e.Message}\n{e.StackTrace}" : "No Exception"),
    };
}

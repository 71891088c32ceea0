using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace com.tarnik.qxaddiction;

/// <summary>
/// The compliance server's client. Requests and replies are Base64 of JSON. Each request is tried once, and its
/// listener hears once, on a later frame.
/// </summary>
public static class HttpService
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Writes a name's ideographs as they are, where the default would escape them.</summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly string[] MessageKeys =
    [
        nameof(CommonConfig.mentionMessage), nameof(CommonConfig.unidentifyMessage),
        nameof(CommonConfig.strictLoginMessage), nameof(CommonConfig.denyLoginMessage),
        nameof(CommonConfig.strictRemainMessage), nameof(CommonConfig.strictLimitMessage),
    ];

    public static string LOGIN_URL => $"https://{KitSettings.Load().ServerHost.Trim()}/api/fcm/";

    public static string REGISTER_URL => LOGIN_URL;

    public static void postHttpLogin(
        string token, string bundleId, ISrvLoginListener requestListener, ISrvMessageListener? messageListener)
    {
        OrderedDictionary<string, string> request = new()
        {
            ["state"] = "login",
            ["token"] = token,
            ["bundleId"] = bundleId,
        };
        Exchange(request, LOGIN_URL, Parse, requestListener.onResponse, requestListener.onFail, messageListener);

        LoginResponseData? Parse(string json)
        {
            var reply = LoginResponseData.fromJson(json);
            if (reply is not null)
            {
                reply.token = token;
                SimulateIfAsked(reply);
            }

            return reply;
        }
    }

    public static void postHttpRegister(
        string cardNo,
        string realName,
        string bundleId,
        ISrvRegisterListener requestListener,
        ISrvMessageListener? messageListener)
    {
        OrderedDictionary<string, string> request = new()
        {
            ["state"] = "register",
            ["cardNo"] = cardNo,
            ["realName"] = realName,
            ["bundleId"] = bundleId,
        };
        Exchange(
            request,
            REGISTER_URL,
            RegisterResponseData.fromJson,
            requestListener.onResponse,
            requestListener.onFail,
            messageListener);
    }

    private static void Exchange<TReply>(
        OrderedDictionary<string, string> request,
        string url,
        Func<string, TReply?> parse,
        Action<TReply> onResponse,
        Action<string> onFail,
        ISrvMessageListener? messageListener)
        where TReply : class
    {
        sendJsonRequest(request, url, Succeeded, Failed);

        void Succeeded(Dictionary<string, string> outcome)
        {
            if (Decode(outcome["result"]) is not { } json || parse(json) is not { } reply
                || getMessages(json) is not { } messages)
            {
                onFail("服务器数据错误");
                return;
            }

            if (messages.Count > 0)
            {
                messageListener?.onUpdate(messages);
            }

            onResponse(reply);
        }

        void Failed(Dictionary<string, string> outcome)
        {
            Log.Error("[Register Error] " + outcome["result"]);
            onFail("网络错误， 暂时无法访问");
        }
    }

    private static void sendJsonRequest(
        OrderedDictionary<string, string> requestInfo,
        string url,
        Action<Dictionary<string, string>> onSuccess,
        Action<Dictionary<string, string>> onFail)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(requestInfo, Json);
        processUrlPost(url, Convert.ToBase64String(json), onSuccess, onFail);
    }

    private static void processUrlPost(
        string url, string postStr,
        Action<Dictionary<string, string>> onSuccess,
        Action<Dictionary<string, string>> onFail)
    {
        if (!KitSettings.Load().HasServer
            || !Uri.TryCreate(url.Replace("\n", "").Trim(), UriKind.Absolute, out Uri? address))
        {
            Runtime.Current.Post(() => Report(0, ""));
            return;
        }

        var post = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = getRequestData(new() { ["params"] = postStr }),
        };
        Http.Send(post, Timeout, Timeout, result => Report(result.Status, result.Text));

        void Report(int status, string body)
        {
            (Action<Dictionary<string, string>> step, string result) = status switch
            {
                200 => (onSuccess, body),
                0 => (onFail, $"服务器无响应 ,错误http代码 {status}"),
                _ => (onFail, $"post方式请求失败, 错误http代码 {status}"),
            };
            step(new() { ["result"] = result, ["code"] = $"{status}" });
        }
    }

    private static FormUrlEncodedContent getRequestData(Dictionary<string, string> param) => new(param);

    private static string? Decode(string body)
    {
        try
        {
            return StrictUtf8.GetString(Convert.FromBase64String(body));
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
        {
            ErrorLog.printStackTrace(e);
            return null;
        }
    }

    /// <summary>The notices that the reply replaces.</summary>
    private static Dictionary<string, string>? getMessages(string json) => JsonMembers.Read(json, reply =>
    {
        Dictionary<string, string> map = [];
        if (reply.Inner("Message") is { } message)
        {
            Array.ForEach(MessageKeys, key => writeMap(message, map, key));
        }

        return map;
    });

    /// <summary>
    /// A notice that is no text, or an empty one, is passed over: the server may send members that this client does
    /// not know, and one odd member must not cost the whole reply.
    /// </summary>
    private static void writeMap(JsonMembers message, Dictionary<string, string> map, string key)
    {
        if (message.TextOrNone(key) is { Length: > 0 } text)
        {
            map[key] = text;
        }
    }

    private static void SimulateIfAsked(LoginResponseData reply)
    {
        var config = CommonConfig.getInstance();
        if (config.useSimulateLoginData)
        {
            (reply.isok, reply.age, reply.restrictType) =
                (true, config.simulateLoginAge, config.simulateLoginRestrictType);
            reply.srvTime = EpochTime.GetTimeStampMilliSeconds(Clock.Now.Date + new TimeSpan(20, 58, 0)) / 1000;
        }
    }
}

using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using com.tarnik.qxaddiction;

namespace Driftwood.Harness;

/// <summary>
/// A compliance server on loopback that knows a few invented people and remembers whom it has registered.
/// </summary>
public sealed class ComplianceServer : IDisposable
{
    public static readonly Citizen Adult = new("张三", "19999919900101005X", AccountType: 4, Age: 40);
    public static readonly Citizen Minor = new("阿·卡", "199999201801010023", AccountType: 2, Age: 12);
    public static readonly TimeZoneInfo ChinaTime = Zone(+8);

    private readonly ConcurrentDictionary<string, Citizen> registered = [];
    private readonly LoopbackServer server;

    public ComplianceServer() =>
        server = new LoopbackServer(request => Override?.Invoke() ?? Encode(Answer(Decode(request))));

    /// <summary>The time that it tells. It stands still until it is set again.</summary>
    public DateTimeOffset Time { get; set; } = At(20, 30);

    /// <summary>What it decrees for a minor.</summary>
    public int Restriction { get; set; } = AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT;

    /// <summary>While set, it answers in place of the server.</summary>
    public Func<LoopbackReply>? Override { get; set; }

    public IReadOnlyCollection<LoopbackRequest> Requests => server.Requests;

    /// <summary>A machine in mainland China whose build knows this server.</summary>
    public HeadlessOptions Options => new()
    {
        Locale = "zh-CN",
        TimeZone = ChinaTime,
        TrustedAuthority = server.Authority,
        Settings = { [KitSettings.AssetName] = Settings(server.Host) },
    };

    public static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);

    /// <summary>That time of day on a Friday, so many hours east of Greenwich.</summary>
    public static DateTimeOffset At(int hour, int minute, int second = 0, int zone = +8) =>
        new(2030, 6, 7, hour, minute, second, TimeSpan.FromHours(zone));

    public static string Settings(string host) =>
        JsonSerializer.Serialize(new { ServerHost = host, EncryptionCodeword = "0123456789ABCDEF02468ACE13579BDF" });

    public static LoopbackReply Encode(object reply) =>
        LoopbackReply.Text(Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(reply)));

    public static JsonObject Decode(LoopbackRequest request) =>
        JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(request.Form("params")!)))!.AsObject();

    public void Dispose() => server.Dispose();

    private object Answer(JsonObject request)
    {
        Citizen? person = (string?)request["state"] == "register"
            ? Array.Find([Adult, Minor], known => known.Name == (string?)request["realName"]
                && known.Number.Equals((string?)request["cardNo"], StringComparison.OrdinalIgnoreCase))
            : registered.GetValueOrDefault((string)request["token"]!);
        if (person is null)
        {
            return new { isok = false, msg = "姓名与证件号不符" };
        }

        registered[person.Token] = person;
        return new
        {
            isok = true,
            token = person.Token,
            accountType = person.AccountType,
            age = person.Age,
            restrictType = person.Age < 18 ? Restriction : AntiAddictionKit.USER_RESTRICT_TYPE_NO_LIMIT,
            saveTimeStamp = Time.ToUnixTimeSeconds(),
        };
    }
}

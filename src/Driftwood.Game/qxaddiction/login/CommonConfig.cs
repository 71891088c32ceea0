using static com.tarnik.qxaddiction.AntiAddictionKit;

namespace com.tarnik.qxaddiction;

/// <summary>The kit's switches and notices. The server may replace the notices until the process ends.</summary>
public sealed class CommonConfig
{
    /// <summary>The two official notices on which the rules rest.</summary>
    public const string Regulations = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》"
        + "以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》";

    /// <summary>Stands for the time left in <see cref="strictRemainMessage"/>.</summary>
    public const string MinutesMark = "#分钟#";

    public static string bundleId = "com.abc.def";

    private static CommonConfig? instance;

    public string mentionMessage = Regulations + "。";
    public string unidentifyMessage = "您当前为未实名账号。" + Regulations + "），需要登记实名信息后才可进行游戏。";

    public string strictLoginMessage = "您当前为未成年账号。未成年人用户仅可周五、周六、周日和法定节假日每日20时至21时体验游戏，"
        + "其他时间段禁用，请合理安排游戏时间，做适当身体活动。";

    public string denyLoginMessage = "您处于禁用时间段登陆，系统将强制下线休息，请合理安排游戏时间，注意休息。";
    public string strictRemainMessage = "您当前为未成年账号，距离健康保护时间还剩余" + MinutesMark + "，请注意适当休息。";
    public string strictLimitMessage = "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。";
    public string mentionTitle = "温馨提示";
    public string mentionTitle2 = "健康游戏提示";

    /// <summary>
    /// Whether the countdown's warning tip is faded in. Otherwise it gets its text but stays transparent.
    /// </summary>
    public bool enablePopupTips;

    /// <summary>For trying the countdown: every login reply is accepted, at 20:58, with the two values below.</summary>
    public bool useSimulateLoginData;

    public int simulateLoginAge = 11;
    public int simulateLoginRestrictType = USER_RESTRICT_TYPE_LIMIT;

    public static CommonConfig getInstance() => instance ??= new CommonConfig();

    public void updateFromMaps(IReadOnlyDictionary<string, string> map)
    {
        mentionMessage = map.GetValueOrDefault(nameof(mentionMessage), mentionMessage);
        unidentifyMessage = map.GetValueOrDefault(nameof(unidentifyMessage), unidentifyMessage);
        strictLoginMessage = map.GetValueOrDefault(nameof(strictLoginMessage), strictLoginMessage);
        denyLoginMessage = map.GetValueOrDefault(nameof(denyLoginMessage), denyLoginMessage);
        strictRemainMessage = map.GetValueOrDefault(nameof(strictRemainMessage), strictRemainMessage);
        strictLimitMessage = map.GetValueOrDefault(nameof(strictLimitMessage), strictLimitMessage);
        mentionTitle = map.GetValueOrDefault(nameof(mentionTitle), mentionTitle);
        mentionTitle2 = map.GetValueOrDefault(nameof(mentionTitle2), mentionTitle2);
    }
}

namespace com.tarnik.qxaddiction;

/// <summary>The answer to a registration.</summary>
public sealed class RegisterResponseData
{
    public bool isok;
    public int accountType;

    /// <summary>The new user's token.</summary>
    public string? token;

    public int age;

    /// <summary>The server's reason, for the player to read.</summary>
    public string? msg;

    public int restrictType;
    public int remainTime;

    /// <summary>The server's clock in Unix seconds; zero or below if the reply carried no time.</summary>
    public long srvTime;

    public static RegisterResponseData createErrorData(string? msg) => new() { msg = msg };

    /// <summary>Null, with an error in the log, for a text that is no such reply.</summary>
    public static RegisterResponseData? fromJson(string json) => JsonMembers.Read(json, reply => new RegisterResponseData
    {
        isok = reply.Flag("isok"),
        accountType = reply.Int("accountType"),
        token = reply.Text("token"),
        age = reply.Int("age"),
        msg = reply.Text("msg"),
        restrictType = reply.Int("restrictType"),
        remainTime = reply.Int("remainTime"),
        srvTime = ReplyTime.Read(reply),
    });
}

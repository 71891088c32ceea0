namespace com.tarnik.qxaddiction;

/// <summary>The answer to a login.</summary>
public sealed class LoginResponseData
{
    /// <summary>The token that was sent, whatever the reply says.</summary>
    public string? token;

    public bool isok;
    public int accountType;
    public int age;
    public int restrictType;
    public int remainTime;

    /// <summary>The server's clock in Unix seconds; zero or below if the reply carried no time.</summary>
    public long srvTime;

    public LoginResponseData()
    {
    }

    public LoginResponseData(string token, bool isok, int accountType, int age, int restrictType) =>
        (this.token, this.isok, this.accountType, this.age, this.restrictType) =
            (token, isok, accountType, age, restrictType);

    /// <summary>Null, with an error in the log, for a text that is no such reply.</summary>
    public static LoginResponseData? fromJson(string json) => JsonMembers.Read(json, reply => new LoginResponseData
    {
        isok = reply.Flag("isok"),
        accountType = reply.Int("accountType"),
        age = reply.Int("age"),
        restrictType = reply.Int("restrictType"),
        remainTime = reply.Int("remainTime"),
        srvTime = ReplyTime.Read(reply),
    });
}

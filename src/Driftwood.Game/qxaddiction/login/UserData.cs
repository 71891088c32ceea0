using System.Text.Json.Nodes;

namespace com.tarnik.qxaddiction;

/// <summary>What is stored of a user. It holds neither the name nor the identity number.</summary>
public sealed class UserData(string userToken = "")
{
    public string token = userToken;
    public int accountType;
    public int age;
    public int onlineTime;

    /// <summary>When the record was last stored, in milliseconds since the epoch.</summary>
    public long saveTimeStamp;

    public int lastLoginDay;

    /// <summary>Null, with an error in the log, for a text that is not a record.</summary>
    public static UserData? getUserFromJson(string json) => JsonMembers.Read(json, members => new UserData
    {
        token = members.Text("token") ?? throw new FormatException("The user record has no token."),
        accountType = members.Int("accountType"),
        age = members.Int("age"),
        onlineTime = members.Int("onlineTime"),
        saveTimeStamp = members.Long("saveTimeStamp"),
        lastLoginDay = members.Int("lastLoginDay"),
    });

    public string toJsonString() => new JsonObject
    {
        ["token"] = token,
        ["accountType"] = accountType,
        ["onlineTime"] = onlineTime,
        ["saveTimeStamp"] = saveTimeStamp,
        ["lastLoginDay"] = lastLoginDay,
        ["age"] = age,
    }.ToJsonString();
}

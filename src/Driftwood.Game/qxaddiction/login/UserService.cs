/*
 * Keeps users in SharedPreferences: one key holds the last token, and each user's JSON record lies
 * under a prefix followed by that user's token. AntiAddictionCore writes both when it saves and
 * looks a record up by token when it sets a user. The token checks here decide whether that lookup
 * takes place.
 */
using System.Diagnostics.CodeAnalysis;
using static com.tarnik.qxaddiction.AntiAddictionKit;

namespace com.tarnik.qxaddiction;

/// <summary>Keeps the last user's token, and a record for each user, in the kit's store.</summary>
public static class UserService
{
    private const string TokenKey = "aak.userToken";
    private const string RecordKey = "aak.user.";
    private const int TokenLength = 32;

    public static string getLastestToken() => SharedPreferences.GetString(TokenKey, "") ?? "";

    public static void setCurrentToken(string token) => SharedPreferences.SetString(TokenKey, token);

    /// <summary>
    /// A null token has no length to equal 32, so it fails without a separate test.
    /// </summary>
    public static bool validateToken([NotNullWhen(true)] string? token) => token?.Length == TokenLength;

    public static bool IsKnownType(int accountType) => accountType is >= USER_TYPE_UNKNOWN and <= USER_TYPE_ADULT;

    /// <summary>
    /// Null for an empty id, a missing record or one that cannot be parsed.
    /// </summary>
    public static UserData? getUserData(string? userId)
    {
        string? json = TextUtils.isEmpty(userId) ? null : SharedPreferences.GetString(RecordKey + userId, null);
        return TextUtils.isEmpty(json) ? null : UserData.getUserFromJson(json);
    }

    public static void saveUser(UserData? user)
    {
        if (user is not null && !TextUtils.isEmpty(user.token))
        {
            // The stamp is set on the caller's own object, before it is turned into JSON.
            user.saveTimeStamp = EpochTime.GetTimeStampMilliSeconds(Clock.UtcNow.UtcDateTime);
            SharedPreferences.SetString(RecordKey + user.token, user.toJsonString());
        }
    }

    /// <summary>An age of 0 is one that is not known.</summary>
    public static int getUserTypeByAge(int age) => age switch
    {
        0 => USER_TYPE_UNKNOWN,
        < 8 => USER_TYPE_CHILD,
        < 16 => USER_TYPE_TEEN,
        < 18 => USER_TYPE_YOUNG,
        _ => USER_TYPE_ADULT,
    };

    public static void clearLocalUsers() => SharedPreferences.DeleteAll();
}

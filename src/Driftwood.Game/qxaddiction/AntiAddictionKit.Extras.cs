namespace com.tarnik.qxaddiction;

// Operations that the game does not call at present.
public static partial class AntiAddictionKit
{
    public static void setForeign(bool isForeign) => AntiAddictionCore.getInstance().setForeign(isForeign);

    public static UserData? getCurrentUser() => AntiAddictionCore.getInstance().getCurrentUser();

    public static void DeleteData() => SharedPreferences.DeleteAll();
}

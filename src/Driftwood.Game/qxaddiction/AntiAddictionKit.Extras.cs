namespace com.tarnik.qxaddiction;

public static partial class AntiAddictionKit
{
    public static void setForeign(bool isForeign) => AntiAddictionCore.getInstance().setForeign(isForeign);

    public static UserData? getCurrentUser() => AntiAddictionCore.getInstance().getCurrentUser();

    public static void DeleteData() => SharedPreferences.DeleteAll();
}

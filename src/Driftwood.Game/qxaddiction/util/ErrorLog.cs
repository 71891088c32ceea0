namespace com.tarnik.qxaddiction;

public static class ErrorLog
{
    public static void printStackTrace(Exception ex) => Log.Exception(ex);
}

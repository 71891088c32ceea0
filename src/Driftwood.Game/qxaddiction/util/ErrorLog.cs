namespace com.tarnik.qxaddiction;

public static class ErrorLog
{
    /// <summary>
    /// The kind of failure and its message, on one line: what reaches here is a server's bad reply, whose cause the
    /// trace of this client's code would not tell.
    /// </summary>
    public static void printStackTrace(Exception ex) => Log.Error($"{ex.GetType().Name}: {ex.Message}");
}

/*
 * Hands messages to the current runtime's host with a level, so logging before a Runtime is
 * constructed throws.
 */
namespace Driftwood.Engine;

public static class Log
{
    public static void Info(string message) => Runtime.Current.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Host.WriteLog(LogLevel.Error, message);

    /// <summary>
    /// The full text keeps the stack trace and inner exceptions.
    /// </summary>
    public static void Exception(Exception e) => Runtime.Current.Host.WriteLog(LogLevel.Exception, e.ToString());
}

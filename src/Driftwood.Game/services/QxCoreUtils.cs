using com.tarnik.kelvanes;

namespace Driftwood.Game;

/// <summary>The device's utility plug-in. Calls that only read answer a failure with a fixed value.</summary>
public static partial class QxCoreUtils
{
    public const string JAVA_CLASS = "com.tarnik.qxjniutils.qxcoreutils.QxCoreUtils";

    private const string Unknown = "unknown";

    private static object Activity => Application.Plugins.Activity;

    public static string ReadTextFileFromAssets(string fileName) =>
        Ask("", "readTextFileFromAssets", Activity, fileName);

    public static string GetDeviceCRC() => Ask(Unknown, "getDeviceCRC", Activity);

    public static void ShowAlertDialog(string title, string desc)
    {
        if (Device.IsEditor)
        {
            Log.Warning($"[{title}]{desc}");
        }
        else
        {
            FrameworkUtils.OrElse(() => Call("showAlertDialog", Activity, title, desc), null);
        }
    }

    public static void ExecApplicationQuit() => Call("execApplicationQuit");

    public static void SocialShare(string? title, string desc, string url, string imagePath)
    {
        string text = string.IsNullOrEmpty(title) ? $"{desc} {url}" : $"【{title}】\n{desc} {url}";
        Call("openShareDialog", Activity, text, imagePath);
    }

    /// <summary>The packaged display flags, read afresh. Whatever they do not say is true.</summary>
    public static GameConf GetGameConf() => FrameworkUtils.OrElse(
        () => FrameworkUtils.JsonDeserialize<GameConf>(ReadTextFileFromAssets("GameConf.json")), new GameConf());

    private static object? Call(string member, params object?[] args) =>
        Application.Plugins.CallStatic(JAVA_CLASS, member, args);

    private static T Ask<T>(T fallback, string member, params object?[] args) =>
        FrameworkUtils.OrElse(() => Call(member, args), null) is T answer ? answer : fallback;

    public sealed class GameConf
    {
        /// <summary>Whether the promotion panel may open.</summary>
        public bool ShowTolkaAd = true;

        /// <summary>Whether the settings page links to the publisher's pages.</summary>
        public bool ShowExternalLinks = true;

        public bool ShowContact = true;
    }
}

/*
 * Adds device queries, reads of packaged files, a fingerprint and Base64 helpers to the plug-in
 * wrapper. What goes through Ask turns a failure into a fixed answer, while IsAppOnDevice and the
 * byte reads let an exception reach the caller. The byte reads address a Java class of their own,
 * ApkHelperClass, and not JAVA_CLASS. The nested Encrypter does its work in .NET, without the
 * plug-in.
 */
using System.Security.Cryptography;
using System.Text;
using com.tarnik.kelvanes;

namespace Driftwood.Game;

// Operations that the game does not call at present.
public static partial class QxCoreUtils
{
    public const string JNIAPKHELPER_PACKAGE_NAME = "com.tarnik.qxjniutils.qxcoreutils.apk";
    public const string JNIAPKHELPER_CLASS_NAME = "QxApkUtils";
    public const string JNIAPKHELPER_METHOD_getDataFromAssets = "getDataFromAssets";
    public const string JNIAPKHELPER_METHOD_getDataFromAPK = "getDataFromAPK";
    public const string ApkHelperClass = JNIAPKHELPER_PACKAGE_NAME + "." + JNIAPKHELPER_CLASS_NAME;

    /// <summary>
    /// An empty result can stand for a failed call as well as for an empty text.
    /// </summary>
    public static string EncodeBase64(string value) => Ask("", "encodeBase64", value);

    public static string DecodeBase64(string value) => Ask("", "decodeBase64", value);

    public static string GetAppName() => Ask(Unknown, "getAppName", Activity);

    public static string GetAppVersion() => Ask(Unknown, "getAppVersion", Activity);

    public static bool IsDebugVersion() => Ask(false, "isDebugVersion", Activity);

    public static bool IsAppOnDevice(string packageName) => (bool)Call("isAppOnDevice", Activity, packageName)!;

    public static byte[] GetDataFromAssets(string fileName) =>
        ReadBytes(JNIAPKHELPER_METHOD_getDataFromAssets, fileName);

    public static byte[] GetDataFromAPK(string fileName) => ReadBytes(JNIAPKHELPER_METHOD_getDataFromAPK, fileName);

    /// <summary>
    /// Called on the activity itself, not on the plug-in's class. The test against true makes a
    /// null or non-Boolean answer false, as OrElse does for an exception.
    /// </summary>
    public static bool JoinQQGroup() =>
        FrameworkUtils.OrElse(() => Application.Plugins.Call(Activity, "joinQQGroup") is true, false);

    /// <summary>A fingerprint in lower-case hexadecimal. It is no protection against anyone.</summary>
    public static string GetMD5Hash(string msg) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(msg)));

    private static byte[] ReadBytes(string member, string fileName) =>
        (byte[])Application.Plugins.CallStatic(ApkHelperClass, member, Activity, fileName)!;

    /// <summary>Base64 of texts. A text that the encoding refuses comes back as it was.</summary>
    public static class Encrypter
    {
        public static string Base64Encode(string source) => Base64Encode(Encoding.UTF8, source);

        /// <summary>
        /// In UTF-8 "abc" becomes "YWJj". When the encoding throws, the source comes back
        /// unencoded, and the result does not say which of the two happened.
        /// </summary>
        public static string Base64Encode(Encoding encoding, string source) =>
            FrameworkUtils.OrElse(() => Convert.ToBase64String(encoding.GetBytes(source)), source);

        public static string Base64Decode(string result) => Base64Decode(Encoding.UTF8, result);

        public static string Base64Decode(Encoding encoding, string result)
        {
            // Stands outside OrElse, so text that is not valid Base64 throws a FormatException;
            // only the step from bytes to text has a fallback.
            byte[] bytes = Convert.FromBase64String(result);
            // Encoding.UTF8 replaces invalid bytes instead of throwing, so the fallback matters
            // only for an encoding set up to throw.
            return FrameworkUtils.OrElse(() => encoding.GetString(bytes), result);
        }
    }
}

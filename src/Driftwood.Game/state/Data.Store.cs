/*
 * Turns the game's typed values into entries of the preference store and back. Setters and getters
 * build the same key from a prefix and number parts, and unless the prefix is listed in
 * Unencrypted, both key and value are encrypted text. Setters skip the store while deter_saved is
 * set, whereas getters read it regardless. Written entries are committed by Save.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Driftwood.Game;

// The only game code that touches the preference store.
public sealed partial class Data
{
    public const int Ignore = -1;
    public const int Yes = 1;
    public const int No = 0;
    public const int On = 1;
    public const int Off = 0;

    /// <summary>One second in clock ticks.</summary>
    public const long _1000msec = TimeSpan.TicksPerSecond;

    public const string StrIgnore = "Ignore";

    /// <summary>
    /// Moving a prefix in or out changes both the name and the form of its entry, so values already
    /// saved are no longer found. Setting.LangOf also looks LANG up by its plain key and expects an
    /// int.
    /// </summary>
    public static readonly HashSet<int> Unencrypted = [(int)Prefix.LANG, (int)Prefix.BGM, (int)Prefix.SE];

    /// <summary>While set, setters change memory only, so that a story scene cut short is played again.</summary>
    public static bool deter_saved;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static (int, int, int) PKey(Props.Type type, Props.Category category, int id) =>
        ((int)type, (int)category, id);

    public static (int, int) PKey(Props.Type type, Props.Category category) => ((int)type, (int)category);

    /// <summary>
    /// Gives the same tuple type as the key of a prop kind, so the two must not share a set or map.
    /// </summary>
    public static (int, int) PKey(Item.Type item, int attr) => ((int)item, attr);

    /// <summary>
    /// Joins the parts with underscores: PROPS_TIME with 0, 0, 3, 1, 5 gives PROPS_TIME_0_0_3_1_5.
    /// The names of Prefix members and the order of the parts are thus part of the save format.
    /// </summary>
    public static string GetKey(Prefix prefix, params int[] keys) =>
        keys.Aggregate(prefix.ToString(), (text, part) => text + "_" + part.ToString(Invariant));

    public static bool IsEncrypt(Prefix prefix) => !Unencrypted.Contains((int)prefix);

    public static void SetInt(Prefix prefix, int value, params int[] key_parts)
    {
        if (IsEncrypt(prefix))
        {
            // No check of deter_saved is needed here, since SetString makes it.
            SetString(prefix, value.ToString(Invariant), key_parts);
        }
        else if (!deter_saved)
        {
            Prefs.SetInt(GetKey(prefix, key_parts), value);
        }
    }

    public static void SetLong(Prefix prefix, long value, params int[] key_parts) =>
        SetString(prefix, value.ToString(Invariant), key_parts);

    public static void SetEnum<T>(Prefix prefix, T value, params int[] key_parts)
        where T : struct, Enum => SetInt(prefix, Convert.ToInt32(value, Invariant), key_parts);

    public static void SetString(Prefix prefix, string value, params int[] key_parts)
    {
        // A skipped value is not queued; it reaches the store only if it is set again later.
        if (!deter_saved)
        {
            Prefs.SetString(Encode(prefix, GetKey(prefix, key_parts)), Encode(prefix, value));
        }
    }

    public static int GetInt(Prefix prefix, int defaultValue, params int[] key_parts) => IsEncrypt(prefix)
        ? Read(prefix, defaultValue, key_parts)
        : Prefs.GetInt(GetKey(prefix, key_parts), defaultValue);

    public static long GetLong(Prefix prefix, long defaultValue, params int[] key_parts) =>
        Read(prefix, defaultValue, key_parts);

    public static string GetString(Prefix prefix, string defaultValue, params int[] key_parts) =>
        Read(prefix, defaultValue, key_parts);

    /// <summary>
    /// Enums are saved by number, so renumbering members changes what old saves mean. A stored
    /// number without a member is returned as it is, not replaced by the default.
    /// </summary>
    public static T GetEnum<T>(Prefix prefix, T defaultValue, params int[] key_parts)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), GetInt(prefix, Convert.ToInt32(defaultValue, Invariant), key_parts));

    private static string Encode(Prefix prefix, string text) =>
        IsEncrypt(prefix) ? AES.Encrypt(text, AES.a(), AES.b()) : text;

    /// <summary>Reads a text entry. A damaged one costs only itself: it reads as its default.</summary>
    private static T Read<T>(Prefix prefix, T defaultValue, int[] key_parts)
        where T : IParsable<T>
    {
        string key = GetKey(prefix, key_parts);
        string storedKey = Encode(prefix, key);
        // Separates a missing entry, which is normal and gives the default silently, from a
        // damaged one, which is logged.
        if (!Prefs.HasKey(storedKey))
        {
            return defaultValue;
        }

        try
        {
            string stored = Prefs.GetString(storedKey);
            // Text such as 12x, or 3000000000 read as an int, throws here and ends in the default.
            // The entry itself stays in the store until it is next set.
            return T.Parse(IsEncrypt(prefix) ? AES.Decrypt(stored, AES.a(), AES.b()) : stored, Invariant);
        }
        catch (Exception e) when (e is FormatException or OverflowException or CryptographicException)
        {
            Utils.Warning($"The saved entry {key} is damaged and reads as its default.");
            return defaultValue;
        }
    }
}

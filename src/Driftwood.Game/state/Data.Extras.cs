/*
 * Adds float values, space-separated lists, a full wipe and a switch that holds back writes to the
 * key-value store.
 */
namespace Driftwood.Game;

// Store operations that the game does not call at present.
public sealed partial class Data
{
    public static (int, int, int, int) PKey(Props.Type type, Props.Category category, int id, Props.State state) =>
        ((int)type, (int)category, id, (int)state);

    /// <summary>
    /// An encrypted prefix is stored as text, in invariant form so that the number does not depend
    /// on the player's locale. GetFloat chooses by the same test, so it looks where this method
    /// wrote.
    /// </summary>
    public static void SetFloat(Prefix prefix, float value, params int[] key_parts)
    {
        if (IsEncrypt(prefix))
        {
            SetString(prefix, value.ToString(Invariant), key_parts);
        }
        else if (!deter_saved)
        {
            Prefs.SetFloat(GetKey(prefix, key_parts), value);
        }
    }

    public static float GetFloat(Prefix prefix, float defaultValue, params int[] key_parts) => IsEncrypt(prefix)
        ? Read(prefix, defaultValue, key_parts)
        : Prefs.GetFloat(GetKey(prefix, key_parts), defaultValue);

    /// <summary>
    /// Values already loaded into the records stay there until their Init runs again.
    /// </summary>
    public static void DeleteAll()
    {
        Prefs.DeleteAll();
        Utils.Log("data deleted all");
    }

    /// <summary>
    /// A stored "3 5 8" gives three strings; null means that nothing is stored, or that the text
    /// equals StrIgnore.
    /// </summary>
    public static string[]? GetSplitData(Prefix prefix, params int[] key_parts)
    {
        string text = GetString(prefix, StrIgnore, key_parts);
        return ExistStrData(text) ? text.Split(' ') : null;
    }

    public static bool ExistStrData(string text) => text != StrIgnore;

    public static void DeterSaved(bool deter) => deter_saved = deter;
}

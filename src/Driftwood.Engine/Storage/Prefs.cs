namespace Driftwood.Engine;

/// <summary>The running game's preference store. A key holds one int, float or text.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>What the store found damaged when the game started; null for nothing.</summary>
    public static SaveDamage? Damage => Store.Damage;

    /// <inheritdoc cref="PreferenceStore.DamageTold"/>
    public static void DamageTold() => Store.DamageTold();

    /// <inheritdoc cref="PreferenceStore.AnythingSaved"/>
    public static bool AnythingSaved => Store.AnythingSaved;

    /// <summary>How many times writing has begun to fail since the game started.</summary>
    public static int Outages => Store.Outages;

    /// <summary>The outages so far, and whether the latest write failed, as of one moment.</summary>
    public static (int Outages, bool Failing) Health => Store.Health;

    /// <summary>Has the store written to disk as it stands at the end of this frame.</summary>
    public static void Save() => Store.Save();
}

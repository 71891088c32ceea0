/*
 * Holds the saved values in memory, one dictionary for each value type, and notes when they may
 * differ from the disk. Setters go through Set, deletions through RemoveKey and DeleteAll, and all
 * of them raise isChanged, without which Save does nothing. Loading replaces the dictionaries as a
 * whole and passes them through Pool, so that they ignore case again. Getters only look into the
 * dictionary of their own type.
 */
using System.Text.Json.Serialization;

namespace com.tarnik.kelvanes;

/// <summary>
/// The store's values. Its public fields are the file's JSON; keys do not tell upper from lower case.
/// </summary>
public sealed partial class XPlayerPrefsSaveModel
{
    public Dictionary<string, UString> strPool = Pool<UString>([]);
    public Dictionary<string, UFloat> floatPool = Pool<UFloat>([]);
    public Dictionary<string, UInteger> intPool = Pool<UInteger>([]);
    public Dictionary<string, UBoolean> boolPool = Pool<UBoolean>([]);
    public Dictionary<string, UVector2> vector2Pool = Pool<UVector2>([]);
    public Dictionary<string, UVector3> vector3Pool = Pool<UVector3>([]);

    private bool isLoaded;
    /// <summary>
    /// Save returns at once while this is false, lowers it before writing and raises it again when
    /// the write throws, so that the next Save retries.
    /// </summary>
    private bool isChanged;

    private interface IKeyed
    {
        string Key { get; }
    }

    /// <summary>Whether loading met a damaged copy.</summary>
    [JsonPropertyOrder(1)]
    public bool IsLoaded => isLoaded;

    /// <summary>
    /// Built anew at each read, because loading puts other dictionaries into the fields and a kept
    /// array would still point at the old ones.
    /// </summary>
    private System.Collections.IDictionary[] Pools => [boolPool, strPool, intPool, floatPool, vector2Pool, vector3Pool];

    public void SetString(string key, string value) => Set(strPool, key, stored => new UString(stored, value));

    public void SetFloat(string key, float value) => Set(floatPool, key, stored => new UFloat(stored, value));

    public void SetInt(string key, int value) => Set(intPool, key, stored => new UInteger(stored, value));

    public void SetBool(string key, bool value) => Set(boolPool, key, stored => new UBoolean(stored, value));

    public void SetVector2(string key, Vector2 value) => Set(vector2Pool, key, stored => new UVector2(stored, value));

    public void SetVector3(string key, Vector3 value) => Set(vector3Pool, key, stored => new UVector3(stored, value));

    public string GetString(string key, string fallback) =>
        strPool.TryGetValue(key, out UString r) ? r.Value : fallback;

    /// <summary>
    /// A key stored as another type is not found here: after SetInt("a", 1), GetFloat("a", 0f)
    /// gives the fallback 0.
    /// </summary>
    public float GetFloat(string key, float fallback) => floatPool.TryGetValue(key, out UFloat r) ? r.Value : fallback;

    public int GetInt(string key, int fallback) => intPool.TryGetValue(key, out UInteger r) ? r.Value : fallback;

    public bool GetBool(string key, bool fallback) => boolPool.TryGetValue(key, out UBoolean r) ? r.Value : fallback;

    public Vector2 GetVector2(string key, Vector2 fallback) =>
        vector2Pool.TryGetValue(key, out UVector2 r) ? r.ToVector2() : fallback;

    public Vector3 GetVector3(string key, Vector3 fallback) =>
        vector3Pool.TryGetValue(key, out UVector3 r) ? r.ToVector3() : fallback;

    public bool HasKey(string key) => Pools.Any(pool => pool.Contains(key));

    public void RemoveKey(string key)
    {
        // Raised even if no pool has the key; Save then finds the checksum unchanged and leaves
        // the disk alone.
        isChanged = true;
        Array.ForEach(Pools, pool => pool.Remove(key));
    }

    public void DeleteAll()
    {
        isChanged = true;
        Array.ForEach(Pools, pool => pool.Clear());
    }

    /// <summary>
    /// Copies the records, since a dictionary's comparer is fixed when it is built. It throws on
    /// null and on two keys that differ only in case; LoadFromData catches that and turns to the
    /// backup.
    /// </summary>
    private static Dictionary<string, T> Pool<T>(Dictionary<string, T> records) =>
        new(records, StringComparer.OrdinalIgnoreCase);

    /// <summary>A record keeps the spelling under which it was first stored.</summary>
    private void Set<T>(Dictionary<string, T> pool, string key, Func<string, T> record)
        where T : struct, IKeyed
    {
        isChanged = true;
        // After "Gold" is set to 5, setting "gold" to 7 finds the old record and stores ("Gold",
        // 7); the dictionary keeps its first key too, so the two agree.
        pool[key] = record(pool.TryGetValue(key, out T old) ? old.Key : key);
    }

    public readonly record struct UString(string Key, string Value) : IKeyed;

    public readonly record struct UFloat(string Key, float Value) : IKeyed;

    public readonly record struct UInteger(string Key, int Value) : IKeyed;

    public readonly record struct UBoolean(string Key, bool Value) : IKeyed;

    public readonly record struct UVector2(string Key, float ValueX, float ValueY) : IKeyed
    {
        public UVector2(string key, Vector2 value)
            : this(key, value.X, value.Y)
        {
        }

        public Vector2 ToVector2() => new(ValueX, ValueY);
    }

    public readonly record struct UVector3(string Key, float ValueX, float ValueY, float ValueZ) : IKeyed
    {
        public UVector3(string key, Vector3 value)
            : this(key, value.X, value.Y, value.Z)
        {
        }

        public Vector2 ToVector2() => new(ValueX, ValueY);

        public Vector3 ToVector3() => new(ValueX, ValueY, ValueZ);
    }
}

using System.Text.Json;

namespace com.tarnik.qxaddiction;

/// <summary>
/// The kit's store in memory: a list of items for each type of value. Keys are compared ignoring case.
/// </summary>
public sealed class SharedPreferencesSaveFileModel
{
    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    public List<StringItem> StringData { get; init; } = [];

    public List<IntItem> IntData { get; init; } = [];

    public List<FloatItem> FloatData { get; init; } = [];

    public List<BoolItem> BoolData { get; init; } = [];

    /// <exception cref="JsonException">The text is not a store.</exception>
    public static SharedPreferencesSaveFileModel FromJson(string json) =>
        JsonSerializer.Deserialize<SharedPreferencesSaveFileModel>(json, Json) is { } model
        && model.Items().All(item => item is not null)
            ? model
            : throw new JsonException();

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public IEnumerable<IDataItem> Items() => [.. StringData, .. BoolData, .. FloatData, .. IntData];

    public T GetValueFromKey<T>(string key, T defaultValue) =>
        Matching<T>(key).FirstOrDefault() is { } item ? item.Value : defaultValue;

    public bool HasKeyFromObject<T>(string key) => Matching<T>(key).Any();

    public void UpdateOrAddData<T>(string key, T value)
    {
        if (value is not null && HasKeyFromObject<T>(key))
        {
            SetValueForExistingKey(key, value);
        }
        else
        {
            SetValueForNewKey(key, value);
        }
    }

    /// <summary>Removes the key from the list of that type, or from all lists.</summary>
    public void Remove(string key, e_DataType? type = null)
    {
        StringData.RemoveAll(IsMeant);
        IntData.RemoveAll(IsMeant);
        FloatData.RemoveAll(IsMeant);
        BoolData.RemoveAll(IsMeant);

        bool IsMeant(IDataItem item) => HasKey(item, key) && (type is null || type == item.GetDataType());
    }

    private static bool HasKey(IDataItem item, string key) =>
        item.GetKey().Equals(key, StringComparison.OrdinalIgnoreCase);

    private IEnumerable<Item<T>> Matching<T>(string key) => Items().OfType<Item<T>>().Where(item => HasKey(item, key));

    private void SetValueForExistingKey<T>(string key, T value)
    {
        foreach (Item<T> item in Matching<T>(key))
        {
            item.Value = value;
        }
    }

    private void SetValueForNewKey<T>(string key, T value)
    {
        switch (value)
        {
            case int whole:
                IntData.Add(new IntItem { Key = key, Value = whole });
                break;
            case float number:
                FloatData.Add(new FloatItem { Key = key, Value = number });
                break;
            case bool flag:
                BoolData.Add(new BoolItem { Key = key, Value = flag });
                break;
            default:
                StringData.Add(new StringItem { Key = key, Value = value as string });
                break;
        }
    }

    public abstract class Item<T>(e_DataType type) : IDataItem
    {
        public string Key { get; init; } = "";

        public T Value { get; set; } = default!;

        public string GetKey() => Key;

        public e_DataType GetDataType() => type;
    }

    public sealed class StringItem() : Item<string?>(e_DataType.STRING);

    public sealed class IntItem() : Item<int>(e_DataType.INT);

    public sealed class FloatItem() : Item<float>(e_DataType.FLOAT);

    public sealed class BoolItem() : Item<bool>(e_DataType.BOOL);
}

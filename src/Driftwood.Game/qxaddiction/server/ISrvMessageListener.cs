namespace com.tarnik.qxaddiction;

/// <summary>Hears of the notices that a reply replaces, by their keys.</summary>
public interface ISrvMessageListener
{
    void onUpdate(IReadOnlyDictionary<string, string> map);
}

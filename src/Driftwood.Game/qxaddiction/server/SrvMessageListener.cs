namespace com.tarnik.qxaddiction;

public sealed class SrvMessageListener(Action<IReadOnlyDictionary<string, string>>? m_onUpdate) : ISrvMessageListener
{
    public void onUpdate(IReadOnlyDictionary<string, string> map) => m_onUpdate?.Invoke(map);
}

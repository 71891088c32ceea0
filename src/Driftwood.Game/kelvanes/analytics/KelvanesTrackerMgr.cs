/*
 * Owns the one AddonBroadcast and initializes it once, at the call from
 * KelvanesSystem.InitAllSystem. GetPlugin builds it on first use with its tracker already
 * registered, so the channel can be asked for even before Init.
 */
namespace com.tarnik.kelvanes;

public sealed class KelvanesTrackerMgr : SingletonMono<KelvanesTrackerMgr>
{
    private bool isInit;
    private AddonBroadcast? m_AddonBroadcast;

    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            Object.Name = nameof(KelvanesTrackerMgr);
            GetPlugin().Init();
        }
    }

    public AddonBroadcast GetPlugin()
    {
        if (m_AddonBroadcast is null)
        {
            m_AddonBroadcast = new AddonBroadcast();
            m_AddonBroadcast.RegisterAddon<KelvanesTrackerKwen>();
        }

        return m_AddonBroadcast;
    }

    public string? GetChannelID() => GetPlugin().GetChannelID();
}

namespace com.tarnik.kelvanes;

/// <summary>The base of trackers, which reports nothing.</summary>
public class KelvanesTrackerTemplate
{
    public const string DefaultChannel = "tolka8";

    public virtual void Init()
    {
    }

    /// <summary>The channel through which this copy of the game was distributed.</summary>
    public virtual string? GetChannelID() => DefaultChannel;

    public virtual void RecordUser()
    {
    }

    public virtual void RecordServer(string? serverName)
    {
    }

    public virtual void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
    }
}

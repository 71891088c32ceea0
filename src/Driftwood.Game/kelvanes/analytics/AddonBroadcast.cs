/*
 * Passes each call on to its trackers in the order of their registration, so that
 * KelvanesTrackerMgr deals with a single tracker. Register before Init, since a tracker added
 * later is not initialized by it.
 */
namespace com.tarnik.kelvanes;

/// <summary>A tracker that hands every report to the trackers registered with it.</summary>
public sealed class AddonBroadcast : KelvanesTrackerTemplate
{
    private readonly List<KelvanesTrackerTemplate> addons = [];

    public void RegisterAddon<T>()
        where T : KelvanesTrackerTemplate, new()
    {
        // One tracker for each exact type; otherwise a report would be sent twice.
        if (!addons.Exists(addon => addon.GetType() == typeof(T)))
        {
            addons.Add(new T());
        }
    }

    public override void Init() => addons.ForEach(addon => addon.Init());

    /// <summary>
    /// Only one channel can be returned, so the tracker registered first decides.
    /// </summary>
    public override string? GetChannelID() => addons.Count > 0 ? addons[0].GetChannelID() : DefaultChannel;

    public override void RecordUser() => addons.ForEach(addon => addon.RecordUser());

    public override void RecordServer(string? serverName) => addons.ForEach(addon => addon.RecordServer(serverName));

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) =>
        addons.ForEach(addon => addon.OnRecordAdEvent(adType, isSuccess));
}

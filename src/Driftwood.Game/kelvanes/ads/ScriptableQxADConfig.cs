/*
 * Is deserialized from the asset AssetName by KelvanesAdMgr.GetConfig, which then calls
 * LoadConfigureJson to fill the ids from a second asset. KelvanesAdMgr reads the Android fields to
 * pick a component for each format.
 */
using System.Text.Json;

namespace com.tarnik.kelvanes;

/// <summary>The packaged choice of ad service for each format, and the ad ids.</summary>
public sealed class ScriptableQxADConfig
{
    public const string AssetName = "QxAdConfigData.json";
    public const string IdAssetName = "AndroidConfig/QxADLocalData.json";

    public const string BANNER_SUFFIX = ".banner";
    public const string APPID_SUFFIX = ".appid";
    public const string APPKEY_SUFFIX = ".appkey";
    public const string INST_SUFFIX = ".inst";
    public const string VIDEO_SUFFIX = ".video";
    public const string VERSION_SUFFIX = ".version";
    public const string CHANNEL_SUFFIX = ".channel";

    /// <summary>
    /// These initial values hold for each field that the JSON leaves out: an empty object selects
    /// QXADSDK for all three Android formats.
    /// </summary>
    public E_AndroidAdPlatform AndroidBannerPlatform = E_AndroidAdPlatform.QXADSDK;
    public E_IOSAdPlatform IOSBannerPlatform = E_IOSAdPlatform.MEDIATION;
    public E_AndroidAdPlatform AndroidInstPlatform = E_AndroidAdPlatform.QXADSDK;
    public E_IOSAdPlatform IOSInstPlatform = E_IOSAdPlatform.MEDIATION;
    public E_AndroidAdPlatform AndroidVideoPlatform = E_AndroidAdPlatform.QXADSDK;
    public E_IOSAdPlatform IOSVideoAdPlatform = E_IOSAdPlatform.MEDIATION;
    public Dictionary<string, string> AdConfigureIDs = [];

    /// <summary>
    /// Replaces the whole dictionary. A missing asset or unreadable JSON leaves it as it was, and
    /// the latter is logged, so bad ids do not cost the choice of services.
    /// </summary>
    public void LoadConfigureJson()
    {
        try
        {
            if (Application.ReadAsset(IdAssetName) is { } json)
            {
                AdConfigureIDs = FrameworkUtils.JsonDeserialize<Dictionary<string, string>>(json);
            }
        }
        catch (JsonException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>
    /// The dictionary's own lookup heeds case, hence the scan. Without a match, FirstOrDefault
    /// gives an empty pair and the result is null.
    /// </summary>
    public string? GetAdConfigureID(string key) =>
        AdConfigureIDs.FirstOrDefault(id => id.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Value;

    public sealed record GameADIDItem(string Key, string Value);
}

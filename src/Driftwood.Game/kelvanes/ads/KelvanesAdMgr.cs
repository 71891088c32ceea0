/*
 * Decides which component serves banners, interstitials and reward videos, and puts it on this
 * singleton's own object. Init runs once and resolves the three formats through the plug-in
 * getters, each of which hands Choose a selector for its config field and stores the answer.
 * Choose returns the ad service only outside the editor and when the packaged config names it; in
 * the other cases it returns the stub, so a caller gets a usable component either way.
 */
namespace com.tarnik.kelvanes;

/// <summary>Picks the component for each ad format. Formats with the same service share one.</summary>
public sealed class KelvanesAdMgr : SingletonMono<KelvanesAdMgr>
{
    private static ScriptableQxADConfig? mScriptableQxADConfig;

    private KelvanesAdTemplate? bannerAdTemplateTemplate;
    private KelvanesAdTemplate? instAdTemplateTemplate;
    private KelvanesAdTemplate? rewardAdTemplate;
    private bool isInit;

    /// <summary>Null when none is packaged.</summary>
    public static ScriptableQxADConfig? GetConfig()
    {
        // The config is read on first use and then kept; while no asset is found, each call looks
        // again.
        if (mScriptableQxADConfig is null && Application.ReadAsset(ScriptableQxADConfig.AssetName) is { } json)
        {
            mScriptableQxADConfig = FrameworkUtils.JsonDeserialize<ScriptableQxADConfig>(json);
            mScriptableQxADConfig.LoadConfigureJson();
        }

        return mScriptableQxADConfig;
    }

    /// <summary>
    /// Reusing a component already on the object is what makes formats share a service: three
    /// formats set to QXADSDK end up with a single KelvanesQxADSDKAndroid.
    /// </summary>
    public static T GetAdComponent<T>(SceneObject obj)
        where T : KelvanesAdTemplate, new() => obj.GetComponent<T>() ?? obj.AddComponent<T>();

    public static bool IsModernModels() => false;

    /// <summary>
    /// A component shared by several formats has its Init called once for each of them, so every
    /// implementation has to bear repeated calls.
    /// </summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        Object.Name = nameof(KelvanesAdMgr);
        (bannerAdTemplateTemplate.Alive() ?? GetBannerPlugin()).Init();
        (instAdTemplateTemplate.Alive() ?? GetInstPlugin()).Init();
        (rewardAdTemplate.Alive() ?? GetRewardPlugin()).Init();
        Log.Info("[KelvanesAdMgr]ENABLE_AD_TEST is disabled, if you wanner show ad TEST,"
            + "add ENABLE_AD_TEST to Orvex build options");
        Log.Info("[KelvanesAdMgr]ENABLE_AD_LOG is disabled, if you wanner show ad log,"
            + "add ENABLE_AD_LOG to Orvex build options");
    }

    public KelvanesAdTemplate GetBannerPlugin() =>
        bannerAdTemplateTemplate = Choose(config => config.AndroidBannerPlatform);

    public KelvanesAdTemplate GetInstPlugin() => instAdTemplateTemplate = Choose(config => config.AndroidInstPlatform);

    public KelvanesAdTemplate GetRewardPlugin() => rewardAdTemplate = Choose(config => config.AndroidVideoPlatform);

    /// <summary>
    /// A missing config only logs a warning and, like NONE, leads to the stub.
    /// </summary>
    private KelvanesAdTemplate Choose(Func<ScriptableQxADConfig, E_AndroidAdPlatform> serviceOf)
    {
        if (!Device.IsEditor)
        {
            if (GetConfig() is not { } config)
            {
                Log.Warning("Ad config ScriptableQxADConfig not found");
            }
            else if (serviceOf(config) == E_AndroidAdPlatform.QXADSDK)
            {
                return GetAdComponent<KelvanesQxADSDKAndroid>(Object);
            }
        }

        return GetAdComponent<KelvanesAdPCStub>(Object);
    }
}

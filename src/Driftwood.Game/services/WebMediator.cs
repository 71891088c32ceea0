namespace Driftwood.Game;

/// <summary>Stands between the game and native services. It always runs without the native side.</summary>
public sealed partial class WebMediator : Behaviour
{
    public const string WebMediatorPath = "WebMediator";

    public static bool no_native = true;
    public static WebMediator instance = null!;

    public NativeSetting setting = new();

    /// <param name="__no_native">Not read.</param>
    public static void Install(bool __no_native)
    {
        if (!IsThereInstance())
        {
            no_native = true;
            instance = FrameTemplates.CreateLasting<WebMediator>(WebMediatorPath);
            InstallPlatform();
        }
    }

    public static bool IsThereInstance() => instance != null;

    public static string GetVersion() => Application.Version;

    /// <summary>Whether the player is in a region that asks for consent to ads.</summary>
    public static bool IsEEA() => false;

    public static void SetConsentForm() => Utils.Log("SetContentForm...");

    public static ScreenInfo GetScreenInfo() => new(0, 0, Screen.Width, Screen.Height);

    private static void InstallPlatform() => Utils.Log("InstallPlatform");

    /// <summary>The usable part of the screen, in pixels.</summary>
    public readonly record struct ScreenInfo(float Xper, float Yper, float Width, float Height);

    public sealed class NativeSetting
    {
        public string log_tag = "";
        public string publisher_id = "";
        public string privacy_policy_url = "";
        public AdmobUnitID android = new();
        public AdmobUnitID ios = new();

        /// <summary>Name of the object to which the stand-in ad service sends its messages.</summary>
        public string object_name = "";
    }

    public sealed class AdmobUnitID
    {
        public string app = "";
        public string banner = "";
        public string interstitial = "";
        public string video = "";
        public string rewardinterstitial = "";
    }
}

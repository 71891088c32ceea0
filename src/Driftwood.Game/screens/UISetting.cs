/*
 * Builds the settings page on top of the base page's slide and field freeze. Init binds one button
 * group per Type, and the row buttons are switched on when the slide-in completes and off again
 * when closing begins. Toggles go through Sound and are then redrawn from data.setting, while the
 * language row swaps the page for LangDetail until ClosedLang is called.
 */
using com.tarnik.kelvanes;

namespace Driftwood.Game;

/// <summary>The settings page: music, sound, language, links and the version.</summary>
public sealed partial class UISetting : UIMenuContents
{
    private const float EmPerCharacterSize = 11;

    /// <summary>The size of each language's name on its button.</summary>
    public static readonly float[] ButtonTextSize =
        [.. Enumerable.Range(0, (int)Data.Lang.Max).Select(lang => lang == (int)Data.Lang.Id ? 0.6f : 0.7f)];

    public static UISetting? instance;

    public SceneObject contents = null!;
    public SpriteRenderer[] renderers = new SpriteRenderer[(int)Type.Max];
    /// <summary>
    /// Indexed by Type. The enum skips 5, so that slot stays null here and in renderers, and loops
    /// over either array must allow for it.
    /// </summary>
    public TouchEvent?[] touch = new TouchEvent?[(int)Type.Max];
    public CustomText lang = null!;
    public CustomText version = null!;
    public LangDetail lang_detail = null!;

    public enum Type
    {
        None = -1,
        Bgm,
        Se,
        Lang,
        Twitter,
        Games,
        Policy = 6,
        Gdpr,
        Max,
    }

    /// <summary>
    /// Init runs inside Create, before instance is assigned, so code called from Init must not rely
    /// on instance.
    /// </summary>
    public static UISetting Show() => instance = Create<UISetting>(PrefabAsset.GetUISetting());

    /// <summary>
    /// Does nothing when no page is open or when it is already sliding out, because the base Close
    /// checks both.
    /// </summary>
    public static void BackClose() => Close(instance);

    public override void Init()
    {
        // Comes first because it sets data, which ShowToggles and ShowLang read.
        base.Init();
        contents = Object.Child("contents");
        bool links = QxCoreUtils.GetGameConf().ShowExternalLinks;
        bool eea = WebMediator.IsEEA();
        SetButton(Type.Bgm, OnBGM);
        SetButton(Type.Se, OnSE);
        SetButton(Type.Lang, OnLang);
        SetButton(Type.Twitter, LinkEvent.GoToSns, disable: !links);
        SetButton(Type.Games, LinkEvent.GoToApps, disable: !links);
        // Policy and Gdpr exclude each other: the eea flag shows the consent form row and hides
        // the policy row, and the reverse when it is false.
        SetButton(Type.Policy, LinkEvent.GoToPrivacyPolicy, disable: eea);
        SetButton(Type.Gdpr, WebMediator.SetConsentForm, disable: !eea);
        Object.Get<Animation>().Pose("ui_setting", links ? 1 : 0);
        ShowToggles();

        lang = contents.Text("lang/text");
        ShowLang();
        version = contents.Text("version/text");
        version.SetText(WebMediator.GetVersion());
        lang_detail = new LangDetail(Object.Child("lang_detail"), this);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        SetTouchEnabled(true);
    }

    public override void OnClose()
    {
        Sound.PlaySe(Sound.SeType.Cancel_0);
        base.OnClose();
        SetTouchEnabled(false);
    }

    public override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // Show may have put a new page in instance while this one slid out; that reference must
        // survive.
        if (instance == this)
        {
            instance = null;
        }
    }

    public void OnBGM()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        Sound.SetBgm(Flipped(data.setting.bgm), true);
        // The sprite is read back from data.setting, so it changes only if Sound.SetBgm has
        // updated the setting by now.
        ShowToggles();
    }

    public void OnSE()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        Sound.SetSe(Flipped(data.setting.se), true);
        ShowToggles();
    }

    public void OnLang()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        SetContentsActive(false);
        lang_detail.Show(data.setting.lang);
    }

    public void ClosedLang()
    {
        Sound.PlaySe(Sound.SeType.Cancel_0);
        SetContentsActive(true);
        ShowLang();
    }

    /// <summary>
    /// Any value other than Data.On counts as off and becomes On.
    /// </summary>
    private static int Flipped(int onoff) => onoff == Data.On ? Data.Off : Data.On;

    /// <summary>
    /// A disabled row is still bound and only its group is hidden, so SetTouchEnabled can treat it
    /// like the rest.
    /// </summary>
    private void SetButton(Type type, Action action, bool disable = false)
    {
        SceneObject group = contents.Child(type.ChildName());
        renderers[(int)type] = group.Get<SpriteRenderer>("button");
        touch[(int)type] = group.Button("button", action);
        group.SetActive(!disable);
    }

    private void SetTouchEnabled(bool enabled) => Array.ForEach(touch, button => button?.SetEnabled(enabled));

    private void SetContentsActive(bool active)
    {
        // The page's close button sits outside contents, so it is hidden separately; while the
        // picker is open, only the picker's own close button shows.
        b_close.Object.SetActive(active);
        contents.SetActive(active);
    }

    private void ShowToggles()
    {
        renderers[(int)Type.Bgm].Sprite = SpriteAsset.GetToggleButton(data.setting.bgm);
        renderers[(int)Type.Se].Sprite = SpriteAsset.GetToggleButton(data.setting.se);
    }

    private void ShowLang()
    {
        lang.SetText(TextData.GetLang(data.setting.lang));
        lang.SetCharacterSize(ButtonTextSize[(int)data.setting.lang]);
        // Follows SetCharacterSize because it is derived from the resulting CharacterSize: 0.7
        // gives 7.7, and 0.6 gives 6.6.
        lang.text.Size = lang.text.CharacterSize * EmPerCharacterSize;
    }
}

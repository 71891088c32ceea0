/*
 * Hands out sprites through static getters that all read one shared instance. Init must have set
 * that instance before the first getter runs, because no getter checks it. Enum values and numbers
 * become array positions without a range check, so the order of sprites in the template's arrays
 * has to match the enums and indexes that callers pass.
 */
namespace Driftwood.Game;

/// <summary>The sprites that code picks by kind. <see cref="PresentationTemplates"/> fills it.</summary>
public sealed class SpriteAsset : MyMono
{
    public const string TemplatePath = "Prefab/SpriteAsset";

    public static SpriteAsset instance = null!;

    public required Sprite[] field_item;
    public required Sprite[] ui_item;
    public required Sprite[] ui_item_red;
    public required SpriteGroup[] ui_number;
    public required Sprite[] ui_heart;
    public required Sprite ui_mini_coin;
    public required Sprite ui_heart_half_simple;
    public required Sprite[] ui_b_menu;
    public required Sprite[] ui_b_toggle;
    public required Sprite[] ui_b_form;
    public required Sprite[] common_form;
    public required Sprite lv_label;
    public required Sprite lv_label_red;
    public required Sprite[] title;
    public required Sprite path_error;
    public required Sprite[] progress_icon;
    public required Sprite[] ui_reward_b;
    public required Sprite[] ui_heart_color;

    /// <summary>The styles of digits.</summary>
    public enum Number
    {
        /// <summary>
        /// None is -1, so Bold starts at 0 and the styles line up with ui_number. None itself has
        /// no slot there and must not reach GetNumber.
        /// </summary>
        None = -1,
        Bold,
        Mini,
        MiniRed,
        Max,
    }

    public static void Init()
    {
        // Repeated calls keep the object that already exists, so only the first one pays for
        // building the template.
        if (instance == null)
        {
            instance = FrameTemplates.CreateLasting<SpriteAsset>(TemplatePath);
        }
    }

    public static Sprite? GetFieldItem(Data.Item.Type item) => OfItem(instance.field_item, item);

    public static Sprite? GetUIItem(Data.Item.Type item) => OfItem(instance.ui_item, item);

    public static Sprite? GetUIRedItem(Data.Item.Type item) => OfItem(instance.ui_item_red, item);

    /// <summary>
    /// Takes one digit from 0 to 9, so a longer number needs a call per digit. For example, Mini
    /// with 7 reads ui_number[1].sprites[7].
    /// </summary>
    public static Sprite GetNumber(Number type, int num) => instance.ui_number[(int)type].sprites[num];

    public static Sprite GetHeart(UIHeart.Form form) => instance.ui_heart[(int)form];

    public static Sprite GetMiniCoin() => instance.ui_mini_coin;

    public static Sprite GetHeartHalfSimple() => instance.ui_heart_half_simple;

    /// <summary>0 while the menu bar is open, 1 while it is closed.</summary>
    public static Sprite GetMenuButton(int onoff) => instance.ui_b_menu[onoff];

    public static Sprite GetToggleButton(int onoff) => instance.ui_b_toggle[onoff];

    public static Sprite GetButtonForm(int id) => instance.ui_b_form[id];

    public static Sprite GetCommonForm(int id) => instance.common_form[id];

    public static Sprite GetLvLabel(bool error) => error ? instance.lv_label_red : instance.lv_label;

    /// <summary>
    /// Only two title pictures are used: slot 1 for Japanese and slot 0 for every other language.
    /// </summary>
    public static Sprite GetTitle(Data.Lang lang) => instance.title[lang == Data.Lang.Ja ? 1 : 0];

    public static Sprite GetPathError() => instance.path_error;

    public static Sprite GetProgressIcon(int index) => instance.progress_icon[index];

    public static Sprite GetRewardButton(int index) => instance.ui_reward_b[index];

    /// <summary>0 for red, 1 for yellow.</summary>
    public static Sprite GetUIHeartColor(int index) => instance.ui_heart_color[index];

    /// <summary>
    /// None yields null instead of an array access, so callers of the three item getters must be
    /// ready for no sprite.
    /// </summary>
    private static Sprite? OfItem(Sprite[] sprites, Data.Item.Type item) =>
        item == Data.Item.Type.None ? null : sprites[(int)item];

    /// <summary>The ten digits of a style.</summary>
    public sealed record SpriteGroup(Sprite[] sprites);
}

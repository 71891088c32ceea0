/*
 * Puts the templates for sound and for the shared sprite and template sets into the resource
 * store, each under the path constant of the class that is later created from it. Register only
 * stores the set-up delegates. The sprites and the other templates are gathered when a delegate
 * runs, through AllSprites and AllTemplates. Register therefore has to come before Sound.Init and
 * PrefabAsset.Init.
 */
namespace Driftwood.Game;

public static class PresentationTemplates
{
    /// <summary>
    /// Each read builds a new Template; PrefabAsset keeps the one it was given. CustomText takes
    /// the TextMesh from its own object, so the two components go together.
    /// </summary>
    public static Template Text => new("text", setUp: obj =>
    {
        obj.AddComponent<TextMesh>();
        obj.AddComponent<CustomText>();
    });

    public static void Register(ResourceStore resources)
    {
        resources.Add(Sound.TemplatePath, new Template("Sound", setUp: SetUpSound));
        resources.Add(SoundUnit.TemplatePath, new Template("sound_unit", setUp: obj => obj.AddComponent<SoundUnit>()));
        // The lambda puts off AllSprites until set-up, so registering loads no sprites.
        resources.Add(
            SpriteAsset.TemplatePath, new Template("SpriteAsset", setUp: obj => obj.AddComponent(AllSprites())));
        resources.Add(
            PrefabAsset.TemplatePath, new Template("PrefabAsset", setUp: obj => obj.AddComponent(AllTemplates())));
    }

    private static void SetUpSound(SceneObject obj)
    {
        // Sound.Init collects the sources in component order and indexes them by Sound.Type: the
        // first becomes Bgm (0), the second Se (1). Swapping them would send music through the
        // effect source.
        obj.AddComponent<AudioSource>();

        // The effect source's own clip is the ambience, which repeats.
        obj.AddComponent(new AudioSource { Loop = true });
        obj.AddComponent<Sound>();
    }

    private static SpriteAsset AllSprites() => new()
    {
        field_item = Items("_field"),
        ui_item = Items(""),
        ui_item_red = Items("_red"),
        ui_number = [Digits("bold"), Digits("mini"), Digits("red")],
        ui_heart = Named("heart_full", "heart_half", "heart_empty"),
        ui_mini_coin = Resources.Sprite("coin_mini"),
        ui_heart_half_simple = Resources.Sprite("heart_half_simple"),
        ui_b_menu = Named("menu_open", "menu_closed"),
        ui_b_toggle = Named("toggle_off", "toggle_on"),
        ui_b_form = Named("button"),
        common_form = Named("panel", "panel_inset", "panel_selected"),
        lv_label = Resources.Sprite("label_lv"),
        lv_label_red = Resources.Sprite("label_lv_red"),
        title = Named("title", "title_ja"),
        path_error = Resources.Sprite("path_error"),
        progress_icon = Named("progress_heart", "progress_timer"),
        ui_reward_b = Named("reward_present", "reward_items", "reward_items_underground"),
        ui_heart_color = Named("heart_full", "heart_yellow"),
    };

    private static PrefabAsset AllTemplates() => new()
    {
        text = Text,
        effect_flying = ActorTemplates.EffectFlying,
        effect_particle = ActorTemplates.Particles,
        effects = ActorTemplates.Effects,
        enemy_controller = ActorTemplates.EnemyControllers,
        scattered_item = WorldTemplates.ScatteredItem,
        effect_spark = WorldTemplates.Spark,
        halo = ScreenTemplates.Halo,
        ui_manufact = ScreenTemplates.Manufact,
        ui_heart_store = ScreenTemplates.HeartStore,
        ui_cash = ScreenTemplates.Cash,
        ui_item = ScreenTemplates.Item,
        ui_setting = ScreenTemplates.Setting,
        ui_failures = ScreenTemplates.Failures,
        ui_progress = ScreenTemplates.Progress,
        ui_transfer = ScreenTemplates.Transfer,
        ui_levelrelease = ScreenTemplates.LevelRelease,
        bottle_message = ScreenTemplates.BottleMessage,
        ending_ch = ScreenTemplates.EndingCh,
    };

    /// <summary>
    /// Keeps the order of the names, so the position in the list is the index in the array.
    /// </summary>
    private static Sprite[] Named(params IEnumerable<string> names) => [.. names.Select(Resources.Sprite)];

    /// <summary>
    /// One sprite for each item type from 0 up to Max, so a type's number is its index. The enum
    /// member's name goes into the sprite's name: a renamed or added type needs matching sprites
    /// plain, with "_field" and with "_red".
    /// </summary>
    private static Sprite[] Items(string suffix) => Named(Enumerable.Range(0, (int)Data.Item.Type.Max)
        .Select(kind => $"item_{Utils.CorrectStr(((Data.Item.Type)kind).ToString())}{suffix}"));

    /// <summary>
    /// For "bold" this asks for digit_bold_0 to digit_bold_9, so a digit is its own index.
    /// </summary>
    private static SpriteAsset.SpriteGroup Digits(string style) =>
        new(Named(Enumerable.Range(0, 10).Select(digit => $"digit_{style}_{digit}")));
}

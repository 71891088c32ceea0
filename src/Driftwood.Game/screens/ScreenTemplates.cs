/*
 * Defines the templates from which the user interface is built, and wires components to the named
 * parts of their layouts. Dialogs and pages go through Screen, which equips the layout with
 * captions and a cursor and then adds the page's behaviour. The root goes through SetUpRoot, which
 * does the same for the permanent parts such as hearts, coins and menu. Most templates are reached
 * through the static fields; three are registered as resources under a path.
 */
namespace Driftwood.Game;

/// <summary>The screen root, and every dialog and page.</summary>
public static class ScreenTemplates
{
    public const string GameOverPath = "Prefab/ui_gameover";
    public const string ReviewPath = "Prefab/ui_review";
    public const string NoticePath = "Prefab/ui_notice";

    public static readonly Template Root = new("UI", "ui_root", SetUpRoot);
    public static readonly Template Manufact = Screen("ui_manufact", _ => new UIManufact());
    public static readonly Template HeartStore = Screen("ui_heart_store", _ => new UIHeartStore());
    public static readonly Template Cash = Screen("ui_cash", page => new UICash { selector = SelectorOf(page) });
    public static readonly Template Item = Screen("ui_item", page => new UIItem { selector = SelectorOf(page) });
    public static readonly Template Setting = Screen("ui_setting", _ => new UISetting());
    public static readonly Template Failures = Screen("ui_failures", _ => new UIFailures());
    public static readonly Template Transfer = Screen("ui_transfer", _ => new UITransfer());
    public static readonly Template LevelRelease = Screen("ui_levelrelease", _ => new UILevelRelease());

    /// <summary>
    /// The sound unit is attached to its child while the bar is being made, so the bar holds it
    /// from the start.
    /// </summary>
    public static readonly Template Progress = Screen(
        "ui_progress", bar => new UIProgress { sound_unit = bar.Child("sound_unit").AddComponent<SoundUnit>() });

    /// <summary>
    /// Templates without a set-up step: no captions, cursor or behaviour are added here.
    /// </summary>
    public static readonly Template BottleMessage = new("bottle_message", "bottle_message");
    public static readonly Template Halo = new("halo", "halo");
    public static readonly Template EndingCh = new("ending_ch", "ending_ch");

    // The pictures of the opening, the two endings and the blackout. Each fades in and out by its own clip.
    public static readonly Template Storm = new("backdrop", "backdrop_storm");
    public static readonly Template Sunset = new("backdrop", "backdrop_sunset");
    public static readonly Template Dawn = new("backdrop", "backdrop_dawn");
    public static readonly Template Night = new("backdrop", "backdrop_night");

    /// <summary>
    /// These three are created here and found by path, so they have no static field.
    /// </summary>
    public static void Register(ResourceStore resources)
    {
        resources.Add(GameOverPath, Screen("ui_gameover", _ => new UIGameOver()));
        resources.Add(ReviewPath, Screen("ui_review", _ => new UIReview()));
        resources.Add(NoticePath, Screen("ui_notice", _ => new UINotice()));
    }

    /// <summary>
    /// The layout's name serves as both names of the template. Equip must come before create,
    /// because the cash and item pages look up the Selector that Equip puts on their "selector"
    /// part.
    /// </summary>
    private static Template Screen(string layout, Func<SceneObject, Behaviour> create) => new(layout, layout, root =>
    {
        Equip(root);
        root.AddComponent(create(root));
    });

    private static Selector SelectorOf(SceneObject page) => page.Get<Selector>("selector");

    /// <summary>Brings the layout's fixed labels and its cursor to life.</summary>
    private static void Equip(SceneObject root)
    {
        foreach (SceneObject part in root.SelfAndDescendants())
        {
            // The mesh still holds the layout's English text at this point, which is the key that
            // Caption needs.
            if (part.GetComponent<TextMesh>() is { } mesh && Caption.Exists(mesh.Text))
            {
                part.AddComponent(new Caption(mesh.Text));
            }
            else if (part.Name == "selector")
            {
                Selector.AddTo(part);
            }
        }
    }

    private static void SetUpRoot(SceneObject root)
    {
        // Comes first, as in Screen, so that labels and cursor are ready before the parts are
        // wired.
        Equip(root);
        root.AddComponent<UI>();
        root.Child("heart").AddComponent<UIHeart>();

        SceneObject coin = root.Child("coin");
        // Six digits, num_0 to num_5, and a single separator, comma_0, must exist in the layout.
        coin.AddComponent(new UICoin
        {
            icon = coin.Get<SpriteRenderer>("icon"),
            number = coin.Sprites("num_", 6),
            comma = coin.Sprites("comma_", 1),
        });

        SceneObject menu = root.Child("menu");
        menu.AddComponent(new UIMenu
        {
            touch = [menu.Get<TouchEvent>("b_menu"), menu.Get<TouchEvent>("b_item"), menu.Get<TouchEvent>("b_setting")],
            ui_bottle = menu.Child("bottle"),
        });

        var hintOnButton = new Vector2(0, 2);
        root.Child("reward").AddComponent(new UIReward { help_cursor_offset = hintOnButton });
        // Two parts are named "bottle": the one in the menu carries the behaviour, and the one
        // directly under the root is the object it is given.
        menu.Child("bottle").AddComponent(
            new UIBottle { bottle_obj = root.Child("bottle"), help_cursor_offset = hintOnButton });
        root.Child("effect").AddComponent(new UIEffect { effect_obj = root.Child("effect/obj") });

        SceneObject timer = root.Child("battle_timer");
        // The digits num_0 to num_2 lie deeper, under obj/digits, while the animation is on the
        // timer itself.
        timer.AddComponent(new UITimer { num = timer.Sprites("obj/digits/num_", 3), anim = timer.Get<Animation>() });
    }
}

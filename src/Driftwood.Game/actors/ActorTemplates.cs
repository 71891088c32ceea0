/*
 * Pairs each layout name with a callback that attaches the components and settings the layout
 * needs to act. The properties build new templates on each read, while Register puts others into
 * the resource store under the paths by which they are looked up. Figures go through AddFigure,
 * which gives them a category and a sound unit; effects go through Of or OneShot.
 */
namespace Driftwood.Game;

/// <summary>Turns the layouts of the figures and effects into working objects.</summary>
public static class ActorTemplates
{
    public const string EnemyPath = "Prefab/enemy";
    public const string DoctorPath = "Prefab/enemy_dr";
    public const string CharacterShader = "Custom/HSBC Character";

    /// <summary>For the scene to place under its root.</summary>
    public static Template Player => new("ch_main", "ch_main", obj =>
    {
        // The category matters beyond labelling: Character.SetState reports an error when a Main
        // figure leaves the Death state.
        AddFigure<CharacterMain>(obj, Character.Category.Main);
        // This is the renderer that Character.SetResource takes as the body. The material is
        // created inside the callback, so each run gets its own.
        obj.Get<SpriteRenderer>("contents/sr_0").Material = new Material(Shader.Find(CharacterShader));
        Utils.SetLayer(obj, Layers.Render("Main"));
    });

    /// <summary>For the underground to place under its root, where it waits unseen.</summary>
    public static Template Kraken => new("enemy_kraken", "enemy_kraken", obj =>
    {
        obj.SetActive(false);
        // Character.Attacked tests for Boss together with EnemyKraken.instance to choose
        // EnemyKraken.IsHit over the usual check of neighbouring nodes.
        AddFigure<EnemyKraken>(obj, Character.Category.Boss);
        // The layout needs a child for each index from 0 to ArmMax - 1, named as
        // KrakenArmLoop.NameOf gives it.
        for (int i = 0; i < EnemyKraken.ArmMax; i++)
        {
            SceneObject arm = obj.Child(KrakenArmLoop.NameOf(i));
            arm.AddComponent<EnemyKrakenArm>();
            arm.Get<SpriteRenderer>("contents/sr_0").Material = new Material(Shader.Find(CharacterShader));
        }
    });

    public static Template EffectFlying => Of<EffectFlying>("effect_flying");

    /// <summary>By <see cref="EffectObject.eObject"/>.</summary>
    public static Template[] Particles =>
        Array.ConvertAll(["particle_paper", "particle_glitter", "particle_fall_rock"], Of<EffectObject>);

    /// <summary>By <see cref="Effect.Type"/>.</summary>
    public static Template[] Effects =>
    [
        OneShot(Effect.Type.Smoke, "effect_smoke"),
        OneShot(Effect.Type.Leaf, "effect_leaf"),
        OneShot(Effect.Type.DissapearHeart, "effect_dissapear_heart"),
        OneShot(Effect.Type.PicStory, "effect_pic_story", auto: false),
        OneShot(Effect.Type.Hazy, "effect_hazy"),
        OneShot(Effect.Type.PicStoryFairy, "effect_pic_story", auto: false),
        OneShot(Effect.Type.PicStoryKraken, "effect_pic_story", auto: false),
        OneShot(Effect.Type.Miss, "effect_miss"),
        OneShot(Effect.Type.Happy, "effect_happy"),
    ];

    /// <summary>By <see cref="Enemy.Attr"/>.</summary>
    public static AnimatorController[] EnemyControllers =>
    [
        .. Enumerable.Range(0, (int)Enemy.Attr.Max)
            .Select(attr => new AnimatorController(Enemy.GetPrefix((Enemy.Attr)attr))),
    ];

    /// <summary>
    /// The keys must stay the same as the constants that callers load by, so change a path only
    /// through its constant.
    /// </summary>
    public static void Register(ResourceStore resources)
    {
        resources.Add(EnemyPath, new Template("enemy", "enemy", obj => AddFigure<Enemy>(obj, Character.Category.Enemy)));
        resources.Add(
            DoctorPath, new Template("enemy_dr", "enemy_dr", obj => AddFigure<EnemyBoss>(obj, Character.Category.Boss)));
        resources.Add(EffectGetItem.TemplatePath, Of<EffectGetItem>("effect_get_item"));
        resources.Add(EffectProtection.TemplatePath, Of<EffectProtection>("effect_protection"));
    }

    private static Template Of<T>(string layout)
        where T : Component, new() => new(layout, layout, obj => obj.AddComponent<T>());

    /// <summary>
    /// The type is passed separately from the layout because several types share one: the three
    /// PicStory effects differ only in type. They also turn auto off, while auto_destroy and the
    /// front order hold for all effects made here.
    /// </summary>
    private static Template OneShot(Effect.Type type, string layout, bool auto = true) => new(
        layout,
        layout,
        obj => obj.AddComponent(
            new Effect { type = type, auto = auto, auto_destroy = true, order = Effect.Order.Front }));

    /// <summary>
    /// The initialiser runs before the outer AddComponent call, so the sound unit is attached first
    /// and the figure already has its category and sound unit when it joins the object.
    /// Character.PlaySound uses that unit without a null check, so a figure added by another route
    /// must set it too.
    /// </summary>
    private static void AddFigure<T>(SceneObject obj, Character.Category category)
        where T : Character, new() => obj.AddComponent(new T
        {
            category = category,
            sound_unit = obj.AddComponent(new SoundUnit { mode = SoundUnit.Mode.OneShot }),
        });
}

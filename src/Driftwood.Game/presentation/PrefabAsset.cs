/*
 * Gives static access to one lasting set of templates. Init has it created from TemplatePath, the
 * path under which PresentationTemplates registers a template that attaches the filled component,
 * so registration comes first and Init second. The getters then read the shared instance, and
 * those for particles, effects and enemy controllers use an enum value as the array index.
 */
namespace Driftwood.Game;

/// <summary>The templates that code picks by kind. <see cref="PresentationTemplates"/> fills it.</summary>
public sealed class PrefabAsset : MyMono
{
    public const string TemplatePath = "Prefab/PrefabAsset";

    /// <summary>
    /// Null until Init has run; a getter called earlier fails with a null reference.
    /// </summary>
    public static PrefabAsset instance = null!;

    /// <summary>
    /// Being required, a template added here must also be supplied in
    /// PresentationTemplates.AllTemplates, or that initializer no longer compiles.
    /// </summary>
    public required Template text;
    public required Template effect_flying;
    /// <summary>
    /// Its order must follow EffectObject.eObject, because GetEffectParticle casts the value to an
    /// index.
    /// </summary>
    public required Template[] effect_particle;
    public required Template halo;
    public required Template ui_manufact;
    public required Template ui_heart_store;
    public required Template ui_cash;
    public required Template ui_item;
    public required Template ui_setting;
    public required Template ui_failures;
    public required Template ui_progress;
    public required Template bottle_message;
    public required Template scattered_item;
    /// <summary>
    /// Ordered by Effect.Type, in step with GetEffect; inserting an entry shifts the ones after it.
    /// </summary>
    public required Template[] effects;
    public required AnimatorController[] enemy_controller;
    public required Template ui_transfer;
    public required Template ui_levelrelease;
    public required Template effect_spark;
    public required Template ending_ch;

    public static void Init()
    {
        // A repeated call keeps the existing set, so Init may be called from more than one place.
        if (instance == null)
        {
            instance = FrameTemplates.CreateLasting<PrefabAsset>(TemplatePath);
        }
    }

    public static Template GetCustomText() => instance.text;

    public static Template GetEffectFlying() => instance.effect_flying;

    public static Template GetEffectParticle(EffectObject.eObject obj) => instance.effect_particle[(int)obj];

    public static Template GetHalo() => instance.halo;

    public static Template GetUIManufact() => instance.ui_manufact;

    public static Template GetUIHeartStore() => instance.ui_heart_store;

    public static Template GetUICash() => instance.ui_cash;

    public static Template GetUIItem() => instance.ui_item;

    public static Template GetUISetting() => instance.ui_setting;

    public static Template GetUIFailures() => instance.ui_failures;

    public static Template GetUIProgress() => instance.ui_progress;

    public static Template GetUITransfer() => instance.ui_transfer;

    public static Template GetUILevelRelease() => instance.ui_levelrelease;

    public static Template GetScatteredItem() => instance.scattered_item;

    public static Template GetEffect(Effect.Type type) => instance.effects[(int)type];

    /// <summary>
    /// A value below zero or past the array's end throws, so a new Enemy.Attr needs a controller at
    /// its own position.
    /// </summary>
    public static AnimatorController GetEnemyController(Enemy.Attr attr) => instance.enemy_controller[(int)attr];

    public static Template GetBottleMessage() => instance.bottle_message;

    public static Template GetSpark() => instance.effect_spark;

    public static Template GetEndingCh() => instance.ending_ch;
}

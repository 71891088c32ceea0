/*
 * Starts the timed effect of a bottle and answers whether it still runs. Init must come first,
 * because Show and IsEffective work through the static instance it sets. Show stamps the start and
 * the duration, then puts up the label and the looping glitter; IsEffective compares that stamp
 * with the clock when asked.
 */
namespace Driftwood.Game;

/// <summary>The label, tint and glitter of the effect that a bottle granted.</summary>
public sealed class UIEffect : Updater
{
    public const float speedup_time = 60;
    public const float invincible_time = 30;

    public static UIEffect instance = null!;

    public Data data = null!;
    public SceneObject effect_obj = null!;
    public float effect_time;

    /// <summary>When the effect started, in clock ticks; -1 for none.</summary>
    public long effect_timer;

    public TextMesh message = null!;

    /// <summary>The glitter on the player.</summary>
    public EffectObject? effct_obj;

    public static void Init(SceneObject t)
    {
        instance = t.Get<UIEffect>();
        instance.data = DataHolder.Get();
        instance.message = t.Get<TextMesh>("obj/text");
        instance.effect_timer = Data.Ignore;
        SetEffectText(false);
    }

    public static void Show()
    {
        UIBottle.Type type = UIBottle.GetEffectType();
        instance.effect_timer = Clock.UtcNow.UtcTicks;
        // Speed_up lasts 60 seconds; whatever other type UIBottle reports gets 30.
        instance.effect_time = type == UIBottle.Type.Speed_up ? speedup_time : invincible_time;
        SetEffectText(true);
        Manager.Main().SetBodyColor(type);
        instance.effct_obj = EffectObject.ShowObject(Manager.Main().Object, EffectObject.eObject.Glitter, 100, null);
        instance.effct_obj.SetLoop(true);
        instance.message.Text = TextData.GetEffectMessageText(type);
    }

    public static void SetEffectText(bool on_off) => instance.effect_obj.SetActive(on_off);

    /// <summary>
    /// The unset stamp is ruled out before the time test, and the type must still be the one
    /// UIBottle reports now.
    /// </summary>
    public static bool IsEffective(UIBottle.Type type) =>
        instance.effect_timer != Data.Ignore
        && !Utils.IsPassedTime(instance.effect_timer, (int)instance.effect_time)
        && type == UIBottle.GetEffectType();
}

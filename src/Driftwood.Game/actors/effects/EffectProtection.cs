namespace Driftwood.Game;

/// <summary>A flash of the pendant's icon. Nothing shows it at present.</summary>
public sealed class EffectProtection : ItemPopup<EffectProtection>
{
    public const string TemplatePath = "Prefab/effect_protection";

    public static void Show(SceneObject parent, Data.Item.Type item, Action? callback) =>
        Open(TemplatePath, parent, item, 0.2f, callback);
}

/*
 * Describes objects by name, some with a step that attaches their component, and registers two of
 * them by key. Register supplies the key "Prefab/Ground" that Ground.Init asks for, so the two
 * strings must stay equal.
 */
namespace Driftwood.Game;

public static class WorldTemplates
{
    public static readonly Template Cursor = new("selector", "selector", obj => Selector.AddTo(obj));

    /// <summary>
    /// The array keeps the order of the names, so renderers[1] is the one found as sr_1.
    /// </summary>
    public static readonly Template ScatteredItem = new("scattered_item", "scattered_item", obj => obj.AddComponent(
        new ScatteredItem { renderers = Array.ConvertAll(["sr_0", "sr_1", "sr_2"], obj.Get<SpriteRenderer>) }));

    public static readonly Template Spark = new("spark", "effect_spark");

    public static void Register(ResourceStore resources)
    {
        resources.Add("Prefab/help_cursor", new Template("help_cursor", "help_cursor"));
        resources.Add("Prefab/Ground", new Template("Ground", null, obj => obj.AddComponent<Ground>()));
    }
}

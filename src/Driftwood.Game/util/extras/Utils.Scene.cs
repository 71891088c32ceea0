/*
 * Walks and edits the scene tree: it collects components, names and places objects, and copies or
 * renumbers what renderers show. Tree walks recurse through Children or use SelfAndDescendants.
 * Position and depth are separate properties, so the Vector3 helpers split their value between the
 * two. Sorting helpers work on renderers, and SetOrderInLayer depends on SortByOrderInLayer to fix
 * the order before it assigns numbers.
 */
namespace Driftwood.Game;

// Scene helpers that the game does not call at present.
public static partial class Utils
{
    /// <summary>Appends the T of every object below the parent that carries a component of the given type.</summary>
    public static void SetList<T>(
        SceneObject parent, List<T> list, Type type, bool recursive = true, bool need_active = false)
        where T : class
    {
        // With need_active an inactive child is dropped together with its whole branch. The parent
        // itself is neither tested nor added.
        foreach (SceneObject child in parent.Children.Where(child => child.Active || !need_active))
        {
            if (Carries(child, type) && child.GetComponent<T>() is { } component)
            {
                list.Add(component);
            }

            // An object without the type is still searched below, unlike a filter that ends the
            // branch.
            if (recursive)
            {
                SetList(child, list, type, true, need_active);
            }
        }
    }

    /// <summary>Counts the descendants; with active_only, not those below an inactive child.</summary>
    public static int GetObjectCount(SceneObject obj, bool active_only = false) =>
        obj.Children.Count
        + obj.Children.Where(child => child.Active || !active_only).Sum(child => GetObjectCount(child));

    /// <summary>
    /// Climbs to the top and joins the names on the way back: Tree under Map gives Map/Tree, with
    /// no leading slash.
    /// </summary>
    public static string GetPath(SceneObject obj) =>
        obj.Parent is { } parent ? $"{GetPath(parent)}/{obj.Name}" : obj.Name;

    /// <summary>
    /// Sets the depth from Z as well, while the Vector2 overload keeps it; the argument's type
    /// decides.
    /// </summary>
    public static void SetPosition(SceneObject t, Vector3 pos) =>
        (t.LocalPosition, t.LocalDepth) = (pos.AsVector2(), pos.Z);

    public static void SetPositionX(SceneObject t, float value) => t.Position = t.Position with { X = value };

    public static void SetPositionY(SceneObject t, float value) => t.Position = t.Position with { Y = value };

    public static void SetPositionZ(SceneObject t, float value) => t.Depth = value;

    public static void WorldToLocalPosition(SceneObject t, Vector2 position)
    {
        t.Position = position;
        // Only an object with a parent has its depth set to 0; one at the top level keeps its own.
        if (t.Parent != null)
        {
            t.Depth = 0;
        }
    }

    /// <summary>
    /// The values are relative to each object's own parent, so under different parents the two can
    /// end up in different places.
    /// </summary>
    public static void CopyLocal(SceneObject dst, SceneObject src) =>
        (dst.LocalPosition, dst.LocalDepth, dst.LocalScale) = (src.LocalPosition, src.LocalDepth, src.LocalScale);

    public static void SetSortingLayer(SpriteRenderer obj, int layer)
    {
        // The SceneObject overload skips the object's own sprite, so it is set here first.
        obj.SortingLayer = layer;
        SetSortingLayer(obj.Object, layer);
    }

    /// <summary>Renumbers the renderers of a tree from a base, keeping their order.</summary>
    public static void SetOrderInLayer(SceneObject obj, int base_order_in_layer)
    {
        // Takes at most one renderer per object; objects without one give null, which OfType
        // drops.
        List<Renderer> renderers =
            [.. obj.SelfAndDescendants().Select(o => o.GetComponent<Renderer>()).OfType<Renderer>()];
        SortByOrderInLayer(renderers);
        foreach (Renderer renderer in renderers)
        {
            // Numbers run on without gaps or ties: orders 5, 2, 5 with a base of 10 become 11, 10,
            // 12.
            renderer.SortingOrder = base_order_in_layer++;
        }
    }

    public static void SortByOrderInLayer(List<Renderer> list)
    {
        // Equal orders are drawn as they stand in the scene, so the sort has to be stable.
        Renderer[] sorted = [.. list.OrderBy(renderer => renderer.SortingOrder)];
        // OrderBy reads its source lazily, so the result has to be in an array before the list is
        // emptied. Refilling the same list lets the caller see the order.
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>
    /// Copies how the sprite is drawn, including its place in the sorting; the object's position
    /// and scale are not touched.
    /// </summary>
    public static void Copy(SpriteRenderer sr, SpriteRenderer sample)
    {
        sr.Sprite = sample.Sprite;
        sr.Color = sample.Color;
        sr.FlipX = sample.FlipX;
        sr.FlipY = sample.FlipY;
        sr.Material = sample.Material;
        sr.Size = sample.Size;
        sr.Sliced = sample.Sliced;
        sr.SortingLayer = sample.SortingLayer;
        sr.SortingOrder = sample.SortingOrder;
        sr.Masked = sample.Masked;
    }

    public static void Copy(SpriteMask mask, SpriteMask sample) => mask.Sprite = sample.Sprite;

    public static void Copy(BoxCollider dst, BoxCollider src) => (dst.Offset, dst.Size) = (src.Offset, src.Size);

    /// <summary>
    /// Copies the styling only; no text is assigned.
    /// </summary>
    public static void Copy(TextMesh dst, TextMesh src)
    {
        dst.Color = src.Color;
        dst.CharacterSize = src.CharacterSize;
        dst.Size = src.Size;
        dst.LineSpacing = src.LineSpacing;
        dst.Anchor = src.Anchor;
        dst.Alignment = src.Alignment;
    }

    /// <summary>
    /// Measured by the sprite's Bounds, not by the pixels of its Image.
    /// </summary>
    public static Vector2 GetTextureSize(Sprite sprite) => sprite.Bounds.Size;

    public sealed class ObjectList
    {
        public List<Entity> objs = [];
    }

    /// <summary>Marks an enum field as a set of flags, for tools.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class EnumFlagsAttribute : Attribute;
}

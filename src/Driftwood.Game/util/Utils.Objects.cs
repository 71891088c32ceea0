namespace Driftwood.Game;

// Finding, creating and placing scene objects.
public static partial class Utils
{
    /// <summary>The component of the descendant at a path, or null when either is missing.</summary>
    public static T? GetComponent<T>(SceneObject root, string name)
        where T : class => root.Find(name)?.GetComponent<T>();

    public static T? GetChild<T>(SceneObject parent, string name)
        where T : class => GetComponent<T>(parent, name);

    /// <summary>Makes a copy of the template at a resource path, under t or at the top level.</summary>
    public static SceneObject Load(string path, SceneObject? t = null) =>
        Resources.Load<Template>(path)!.Instantiate(t);

    /// <summary>Appends the components below the parent, each object before its children.</summary>
    /// <param name="excluded_continue">Whether to search below an object that carries an excluded type.</param>
    public static void SetList<T>(
        SceneObject parent, List<T> list, bool excluded_continue = true, params Type[] excluded_types)
        where T : class
    {
        foreach (SceneObject child in parent.Children)
        {
            bool excluded = excluded_types.Any(type => Carries(child, type));
            if (!excluded && child.GetComponent<T>() is { } component)
            {
                list.Add(component);
            }

            if (!excluded || excluded_continue)
            {
                SetList(child, list, excluded_continue, excluded_types);
            }
        }
    }

    public static void DestoryChildren(SceneObject transform)
    {
        foreach (SceneObject child in transform.Children.ToArray())
        {
            child.DestroyNow();
        }
    }

    /// <summary>Sets the local position; the depth stays.</summary>
    public static void SetPosition(SceneObject t, Vector2 pos) => t.LocalPosition = pos;

    public static void SetLocalPositionX(SceneObject t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPositionY(SceneObject t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(SceneObject t, float z) => t.LocalDepth = z;

    /// <summary>Sets the render layer of the object and of everything below it.</summary>
    public static void SetLayer(SceneObject obj, int layer)
    {
        foreach (SceneObject each in obj.SelfAndDescendants())
        {
            each.Layer = layer;
        }
    }

    /// <summary>Sets the sorting layer of the sprites below the object, but not of its own.</summary>
    public static void SetSortingLayer(SceneObject obj, int layer)
    {
        List<SpriteRenderer> sprites = [];
        SetList(obj, sprites);
        foreach (SpriteRenderer sprite in sprites)
        {
            sprite.SortingLayer = layer;
        }
    }

    private static bool Carries(SceneObject obj, Type type) => obj.Components.Any(type.IsInstanceOfType);
}

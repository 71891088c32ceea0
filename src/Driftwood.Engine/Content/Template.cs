namespace Driftwood.Engine;

/// <summary>A recipe for objects: a layout, and code that adds what a layout cannot say.</summary>
/// <param name="name">What each copy is called.</param>
/// <param name="layout">The layout to build, or null for a bare object.</param>
/// <param name="setUp">Runs on each copy before any of its creation hooks.</param>
public sealed class Template(string name, string? layout = null, Action<SceneObject>? setUp = null)
{
    public string Name => name;

    public string? Layout => layout;

    /// <summary>Makes a copy, placed relative to the parent as the layout says.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject copy = null!;
        Runtime.Current.Graph.Assemble(() =>
        {
            copy = layout is null
                ? new SceneObject(name, parent)
                : LayoutBuilder.Build(Runtime.Current.Content.Layout(layout), parent);
            copy.Name = name;
            setUp?.Invoke(copy);
        });
        return copy;
    }

    /// <summary>Makes a copy and answers its component of that type.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Get<T>();
}

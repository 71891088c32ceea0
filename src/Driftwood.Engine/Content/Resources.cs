namespace Driftwood.Engine;

public static class Resources
{
    /// <summary>The resource at that path. A missing one is logged as an error and answered with null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = Runtime.Current.Resources.All.GetValueOrDefault(path) as T;
        if (resource is null)
        {
            Log.Error($"The resource '{path}' cannot be loaded.");
        }

        return resource;
    }

    /// <summary>A sprite that must exist.</summary>
    public static Sprite Sprite(string name) => Runtime.Current.Content.Sprite(name);

    /// <summary>A sprite that the content may or may not draw, or null.</summary>
    public static Sprite? FindSprite(string name) => Runtime.Current.Content.Sprites.GetValueOrDefault(name);

    public static IReadOnlyDictionary<string, Clip> Clips => Runtime.Current.Content.Clips;

    /// <summary>The tree of a layout that must exist, for reading its attributes.</summary>
    public static LayoutNode Layout(string name) => Runtime.Current.Content.Layout(name);
}

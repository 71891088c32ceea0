namespace Driftwood.Game;

public static class FrameTemplates
{
    public static void Register(ResourceStore resources)
    {
        resources.Add(DataHolder.TemplatePath, Bare<DataHolder>());
        resources.Add(DateManager.TemplatePath, Bare<DateManager>());
    }

    /// <summary>The template of an object that carries one component and is named after it.</summary>
    public static Template Bare<T>()
        where T : Component, new() => new(typeof(T).Name, setUp: obj => obj.AddComponent<T>());

    /// <summary>Creates a service that outlives the scene from the template at a path.</summary>
    public static T CreateLasting<T>(string path)
        where T : Component
    {
        SceneObject obj = Utils.Load(path);
        obj.KeepAcrossScenes();
        return obj.Get<T>();
    }
}

namespace Driftwood.Engine;

public static class Scenes
{
    public static string CurrentName => Graph.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Graph;

    public static SceneLoad LoadAsync(string scene) => Graph.Loading = new SceneLoad(scene);

    /// <summary>The first active object of that name, at any depth.</summary>
    public static SceneObject? Find(string name) =>
        Graph.AllObjects().FirstOrDefault(obj => obj.ActiveInScene && obj.Name == name);

    /// <summary>Every component of that type on an active object.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        Graph.AllObjects().Where(obj => obj.ActiveInScene).SelectMany(obj => obj.Components.OfType<T>());

    /// <summary>On the next frame, calls the method of that name on the behaviours of the named object.</summary>
    public static void SendMessage(string objectName, string method, string argument) => Runtime.Current.Post(() =>
    {
        if (Find(objectName) is not { } receiver || !new Message(method, argument).SendTo(receiver))
        {
            Log.Warning($"The message {objectName}.{method} has no receiver.");
        }
    });
}

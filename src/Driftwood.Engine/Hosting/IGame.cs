namespace Driftwood.Engine;

/// <summary>What a game tells the engine about itself.</summary>
public interface IGame
{
    string BundleId { get; }

    string Version { get; }

    /// <summary>The names of the render layers; a layer's number is its index.</summary>
    IReadOnlyList<string> RenderLayers { get; }

    /// <summary>The names of the sorting layers from back to front; a layer's id is its index.</summary>
    IReadOnlyList<string> SortingLayers { get; }

    /// <summary>The layout attributes that <see cref="Decorate"/> understands. Any other is a content error.</summary>
    IReadOnlyCollection<string> LayoutAttributes { get; }

    string BootScene { get; }

    void Register(ResourceStore resources);

    /// <summary>Creates the objects of a scene. Their creation hooks run afterwards, in the order added.</summary>
    void BuildScene(string name);

    /// <summary>Adds the game's own components to an object built from a layout, once its children stand.</summary>
    void Decorate(SceneObject obj, LayoutNode node);

    /// <summary>
    /// Reads the values of the game's own layout attributes ahead of any scene, and throws a
    /// <see cref="ContentException"/> for the first that it could not use. It may run on any thread.
    /// </summary>
    void CheckLayouts(IReadOnlyDictionary<string, LayoutNode> layouts);
}

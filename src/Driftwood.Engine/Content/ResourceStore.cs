/*
 * Keeps objects by path in one dictionary, which the constructor fills with the content's sounds
 * and fonts before a caller can add more.
 */
namespace Driftwood.Engine;

/// <summary>Things by path: what the game registers, "Sounds/NAME" and "Fonts/NAME".</summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> resources = [];

    internal ResourceStore(ContentLibrary content)
    {
        foreach ((string name, AudioClip sound) in content.Sounds)
        {
            Add("Sounds/" + name, sound);
        }

        foreach ((string name, Font font) in content.Fonts)
        {
            Add("Fonts/" + name, font);
        }
    }

    public IReadOnlyDictionary<string, object> All => resources;

    /// <summary>
    /// A path that is already taken throws an ArgumentException, so nothing registered can be
    /// replaced.
    /// </summary>
    public void Add(string path, object resource) => resources.Add(path, resource);
}

namespace Driftwood.Tests;

/// <summary>
/// A game of one empty scene with a camera on the origin, for tests of the engine and of the game's helpers.
/// Its content is the shipped one, or else the palette and the files that the test gives.
/// </summary>
public sealed class Stage : IGame
{
    public string BundleId => "test";

    public string Version => "0";

    public IReadOnlyList<string> RenderLayers { get; } = ["Default", "Main", "UI"];

    public IReadOnlyList<string> SortingLayers { get; } = ["Bg", "Default", "Front"];

    public IReadOnlyCollection<string> LayoutAttributes => [];

    public string BootScene => "first";

    public static HeadlessHost Open(params (string Name, string Text)[] files) =>
        new(new HeadlessOptions { Game = new Stage(), Content = files.Length == 0 ? null : Load(files) });

    public static ContentLibrary Load(params (string Name, string Text)[] files)
    {
        string shipped = Desktop.HostBase.ContentFolder;
        DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-content-");
        try
        {
            File.Copy(Path.Combine(shipped, "palette.txt"), Path.Combine(folder.FullName, "palette.txt"));
            foreach ((string name, string text) in files)
            {
                File.WriteAllText(Path.Combine(folder.FullName, name), text);
            }

            return new ContentLibrary(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public void Register(ResourceStore resources)
    {
    }

    public void BuildScene(string name) => new SceneObject("camera").AddComponent<Camera>();

    public void Decorate(SceneObject obj, LayoutNode node)
    {
    }

    public void CheckLayouts(IReadOnlyDictionary<string, LayoutNode> layouts)
    {
    }
}

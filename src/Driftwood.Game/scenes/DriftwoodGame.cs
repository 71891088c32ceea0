using com.tarnik.kelvanes;
using com.tarnik.qxaddiction;

namespace Driftwood.Game;

/// <summary>The game as the engine knows it: its layers, its resources and its three scenes.</summary>
public sealed class DriftwoodGame : IGame
{
    public string BundleId => "com.tarnik.driftwood";

    public string Version => typeof(DriftwoodGame).Assembly.GetName().Version!.ToString(3);

    public IReadOnlyList<string> RenderLayers => Layer.RenderNames;

    public IReadOnlyList<string> SortingLayers => Layer.SortingNames;

    public IReadOnlyCollection<string> LayoutAttributes => PropsLayout.Attributes;

    public string BootScene => Loading.BootScene;

    /// <summary>
    /// Works out beforehand, on another thread while the content is read, what the first steps of a start would
    /// otherwise wait for one after another: the shapes of the framework's files and the save's cipher. Nothing that
    /// the game can see changes.
    /// </summary>
    public static void Prepare()
    {
        FrameworkUtils.LearnStartUpShapes(typeof(PublisherSettings), typeof(QxCoreUtils.GameConf));
        AES.Prepare();
    }

    public void Register(ResourceStore resources)
    {
        KelvanesSystem.Install(new FrameworkBinding());
        FrameTemplates.Register(resources);
        PresentationTemplates.Register(resources);
        WorldTemplates.Register(resources);
        ActorTemplates.Register(resources);
        ScreenTemplates.Register(resources);
        KelvanesTemplates.Register(resources);
        KitTemplates.Register(resources);
    }

    public void BuildScene(string name)
    {
        Lighting.Ambient = Color.White;
        switch (name)
        {
            case Loading.BootScene:
                SceneAssembly.BuildTitle();
                break;
            case Loading.IslandScene:
                SceneAssembly.BuildIsland();
                break;
            case Loading.UndergroundScene:
                SceneAssembly.BuildCavern();
                break;
            default:
                throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        }
    }

    public void CheckLayouts(IReadOnlyDictionary<string, LayoutNode> layouts) => PropsLayout.Check(layouts);

    public void Decorate(SceneObject obj, LayoutNode node)
    {
        // A canvas has its own input and its own font.
        if (node.Has("box") && obj.GetComponentInParents<Canvas>() is null)
        {
            obj.AddComponent<TouchEvent>();
        }

        if (node.Has("text") && obj.GetComponentInParents<Canvas>() is null)
        {
            CustomText.AddTo(obj);
        }

        if (node.Has("prop"))
        {
            PropsLayout.AddProps(obj, node);
        }
    }
}

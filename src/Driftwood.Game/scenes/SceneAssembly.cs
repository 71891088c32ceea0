/*
 * Builds the object trees of the title, the island and the cavern, as DriftwoodGame.BuildScene
 * asks for them. Island and cavern both start from BuildField, which sets up cameras, screens, the
 * map's template and its managers; the island then adds the laboratory as a popup, and the cavern
 * its falling rocks and the Kraken. Each camera draws the layers named for it, so an object shows
 * only where its layer is in a camera's mask.
 */
namespace Driftwood.Game;

/// <summary>
/// Puts the three scenes together. In a field the map, the laboratory and the screens share one coordinate space, so
/// a position taken in one can be used in another.
/// </summary>
internal static class SceneAssembly
{
    /// <summary>
    /// The map, screen and popup cameras all stand here, which keeps their coordinates in step. The
    /// system camera stays at zero.
    /// </summary>
    private static readonly Vector2 FieldCentre = new(96, 145);

    /// <summary>
    /// Listed by name, whereas the field takes its prop roots by the "props_" prefix; a new root in
    /// the laboratory must be added here.
    /// </summary>
    private static readonly string[] LaboratoryRoots =
        ["props_1F", "props_BF_Odd", "props_BF_Even", "props_B20F", "props_B20F_labo", "props_shared"];

    public static void BuildTitle()
    {
        AddCamera("Main Camera", 0, Vector2.Zero, lit: false, "Default", "Main", "UI");
        AddCamera("System Camera", 1, Vector2.Zero, lit: false, "System");
        var root = new SceneObject("Loading");
        new SceneObject("title", root).AddComponent<SpriteRenderer>();
        root.AddComponent<Loading>();
        new SceneObject(nameof(TolkaRec)).AddComponent<TolkaRec>();
    }

    public static void BuildIsland()
    {
        SceneObject root = BuildField(PropsLayout.IslandMap, Data.Area.Island);
        // BuildField has already put the Map on the root.
        root.Get<Map>().popup = BuildLaboratory();
    }

    public static void BuildCavern()
    {
        SceneObject root = BuildField(PropsLayout.UndergroundMap, Data.Area.UnderGround);
        // The rocks are found among the components of the finished tree, so this must follow
        // BuildField.
        root.AddComponent(new FallWallManager { fall_rock = Obstacles(root, Props.Type.FallRock) });
        ActorTemplates.Kraken.Instantiate(root);
    }

    private static SceneObject BuildField(string layout, Data.Area area)
    {
        Camera mapCamera = AddCamera("Main Camera", 0, FieldCentre, lit: true, "Default", "Main", "Item");
        // Order 1 is left free for the popup camera of BuildLaboratory, which comes between the
        // map and the screens.
        Camera screenCamera = AddCamera("UI Camera", 2, FieldCentre, lit: false, "UI");
        AddCamera("System Camera", 3, Vector2.Zero, lit: false, "System");
        ScreenTemplates.Root.Instantiate();

        SceneObject root = new Template("Manager", layout).Instantiate();
        AddRegion(
            root, root.Children.Where(child => child.Name.StartsWith("props_", StringComparison.Ordinal)), "Main");
        root.AddComponent<FixUI>();
        root.AddComponent<Map>();
        root.AddComponent<SortedManager>();
        root.AddComponent<Help>();
        root.AddComponent(new Manager
        {
            area = area,
            region = Data.Region.Field,
            touch_m = new TouchManager { target_camera = mapCamera },
            touch_ui = new TouchManager { target_camera = screenCamera },
            main = ActorTemplates.Player.Instantiate<CharacterMain>(root),
        });
        return root;
    }

    private static Labo BuildLaboratory()
    {
        SceneObject window = new Template("Labo", PropsLayout.LaboratoryMap).Instantiate();
        AddRegion(window, LaboratoryRoots.Select(window.Child), "Popup");
        // The window's own region is added first; the arrays are then gathered from the whole
        // window, not just from the listed roots.
        return window.AddComponent(new Labo
        {
            popup_camera = AddCamera("Popup Camera", 1, FieldCentre, lit: true, "Popup"),
            vases = Obstacles(window, Props.Type.TreasureBox),
            walls = Obstacles(window, Props.Type.Wall_0),
            help_cursor_offset = new Vector2(20, -6),
        });
    }

    /// <summary>Each region has its own props, selection cursor and enemies.</summary>
    private static void AddRegion(SceneObject root, IEnumerable<SceneObject> propRoots, string layer)
    {
        var props = new PropsManager { props_obj = [.. propRoots] };
        props.selector = WorldTemplates.Cursor.Instantiate<Selector>(root);
        // Puts the cursor on the region's layer, so that the camera showing the region's props
        // shows it as well: "Main" for the field, "Popup" for the laboratory.
        Utils.SetLayer(props.selector.Object, Layers.Render(layer));
        root.AddComponent(props);
        root.AddComponent<EnemyManager>();
    }

    /// <summary>
    /// Sorted by the id in each object's name, so an array position follows the numbering and not
    /// the order in the layout.
    /// </summary>
    private static PropsObstacle[] Obstacles(SceneObject root, Props.Type type) =>
    [
        .. root.SelfAndDescendants()
            .SelectMany(obj => obj.Components.OfType<PropsObstacle>())
            .Where(props => props.type == type)
            .OrderBy(props => PropsManager.ParseId(type, props.Name)),
    ];

    /// <summary>
    /// Makes an object without a parent, so its local position is its place in the scene.
    /// </summary>
    private static Camera AddCamera(string name, int order, Vector2 centre, bool lit, params string[] layers) =>
        new SceneObject(name) { LocalPosition = centre }
            .AddComponent(new Camera { Order = order, Lit = lit, LayerMask = Layers.Mask(layers) });
}

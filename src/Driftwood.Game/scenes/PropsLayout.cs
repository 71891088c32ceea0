/*
 * Turns layout nodes into prop components, and checks beforehand that the layouts can be turned.
 * AddProps picks a component class by category, fills it from the node's attributes and attaches
 * it with its lights and animator. Check reads the same attributes without building anything, and
 * also matches node ids against the maps, so that a bad layout is reported with its place rather
 * than during a scene's assembly. Both paths share KindOf and RewardOf, and a new attribute needs
 * its reading in AddProps and in ReadValues.
 */
using System.Runtime.ExceptionServices;

namespace Driftwood.Game;

/// <summary>Makes props of the objects that a layout marks as such.</summary>
public static class PropsLayout
{
    public const string IslandMap = "island";
    public const string UndergroundMap = "underground";
    public const string LaboratoryMap = "laboratory";

    /// <summary>
    /// DriftwoodGame hands these to the engine as the game's own layout attributes.
    /// </summary>
    public static readonly HashSet<string> Attributes =
        ["prop", "level", "reward", "blocks", "work", "build", "arrive", "selector", "hint", "fixed", "base"];

    /// <summary>
    /// Their values are lists of node ids, which have a meaning only on a layout named in Maps.
    /// </summary>
    private static readonly string[] NodeAttributes = ["blocks", "work", "build"];

    /// <summary>The maps whose props stand on nodes, and the nodes that each has.</summary>
    private static readonly (string Layout, Func<IEnumerable<int>> Nodes)[] Maps =
    [
        (IslandMap, () => Map.NodeIds(Map.IslandNodes)),
        (UndergroundMap, () => Map.NodeIds(Map.UnderGroundNodes)),
        (LaboratoryMap, () => Labo.FloorNodes.SelectMany(Map.NodeIds)),
    ];

    /// <summary>
    /// Reads every prop attribute of every layout as the props would, and then joins each map's props to their nodes
    /// and their rows. Throws for the first fault, with its file and line.
    /// </summary>
    public static void Check(IReadOnlyDictionary<string, LayoutNode> layouts)
    {
        // Side by side, as the tables take a while to be compiled; the first part to fail speaks.
        Task[] parts =
            [Task.Run(() => CheckNodesAndValues(layouts)), .. PropsData.RowChecks(layouts).Select(Task.Run)];
        try
        {
            // Waits for all parts, even after one has failed, so that the choice below does not
            // depend on timing.
            Task.WaitAll(parts);
        }
        catch (AggregateException)
        {
            // Takes the first failed part in array order, so the node and value check speaks
            // before the row checks. The inner exception is thrown with its own stack trace
            // instead of the AggregateException around it.
            ExceptionDispatchInfo.Throw(parts.First(part => part.IsFaulted).Exception!.InnerException!);
        }
    }

    private static void CheckNodesAndValues(IReadOnlyDictionary<string, LayoutNode> layouts)
    {
        var onMaps = new HashSet<LayoutNode>();
        foreach ((string layout, Func<IEnumerable<int>> nodes) in Maps)
        {
            HashSet<int> known = [.. nodes()];
            foreach (LayoutNode node in layouts[layout].SelfAndDescendants())
            {
                // Gathers the nodes of the maps for the second pass, which refuses node attributes
                // anywhere else.
                onMaps.Add(node);
                // A node without the attribute gives null, which counts as an empty list.
                foreach (int id in NodeAttributes.SelectMany(attribute => node.Wholes(attribute) ?? []))
                {
                    if (!known.Contains(id))
                    {
                        throw node.Fault($"there is no node {id} on the map '{layout}'");
                    }
                }
            }
        }

        foreach (LayoutNode node in LayoutNode.AllOf(layouts.Values))
        {
            if (!onMaps.Contains(node) && NodeAttributes.Any(node.Has))
            {
                throw node.Fault("only the props of a map stand on nodes");
            }

            // Runs for nodes on and off the maps alike, as props may stand in other layouts too.
            ReadValues(node);
        }
    }

    /// <summary>
    /// Takes exactly two entries, the type first; one, three or a missing attribute is a fault.
    /// </summary>
    public static (Props.Type Type, Props.Category Category) KindOf(LayoutNode node) =>
        node.List("prop") is [string type, string category]
            ? (node.ParseEnum<Props.Type>(type), node.ParseEnum<Props.Category>(category))
            : throw node.Fault("a prop needs prop=TYPE,CATEGORY");

    public static void AddProps(SceneObject obj, LayoutNode node)
    {
        (Props.Type type, Props.Category category) = KindOf(node);
        // Three categories carry a reward and read it here. Those not named fall to PropsScenery,
        // so a new category with behaviour of its own needs a case.
        Props props = category switch
        {
            Props.Category.Obstacle => new PropsObstacle { reward_item = RewardOf(node) },
            Props.Category.Reuse => new PropsReuse { reward_item = RewardOf(node) },
            Props.Category.Item => new PropsItem { reward_item = RewardOf(node) },
            Props.Category.Path => new PropsPath(),
            Props.Category.Ch => new PropsCh(),
            Props.Category.Art => new PropsArt(),
            Props.Category.Spot => new PropsSpot(),
            Props.Category.Door => new PropsDoor(),
            Props.Category.Enemy => new PropsEnemy(),
            _ => new PropsScenery(),
        };
        (props.type, props.category) = (type, category);
        // Without the attribute the component's own default stays, as with the arrival event
        // below.
        props.level = node.Whole("level") ?? props.level;
        props.arrived_event =
            node.Text("arrive") is { } trigger ? node.ParseEnum<Events.Trigger>(trigger) : props.arrived_event;
        props.selector_offset = node.Pair("selector") ?? Vector2.Zero;
        props.help_cursor_offset = node.Pair("hint") ?? Vector2.Zero;
        props.fix_order = node.Has("fixed");
        props.order_offset = node.Whole("base") ?? 0;
        // Attached after the fields are filled, so that whatever runs on attaching finds them set.
        obj.AddComponent(props);

        obj.Find("touch")?.Layer = Layers.Render("Item");
        // Looks at direct children alone; a light deeper in the tree is not picked up.
        foreach (SceneObject light in obj.Children.Where(
            child => child.Name.StartsWith("light_", StringComparison.Ordinal)))
        {
            light.AddComponent(new LightObject { anim = light.GetComponent<Animation>() });
        }

        // An animator already there is kept, and a type without clips gets none.
        if (!props.IsScenery && obj.GetComponent<Animator>() is null && HasClips(type))
        {
            obj.AddComponent<Animator>();
        }
    }

    private static void ReadValues(LayoutNode node)
    {
        if (node.Has("prop"))
        {
            KindOf(node);
        }

        // The results are dropped; the calls are made for the faults they throw. A reward is
        // checked even on a category that ignores it.
        RewardOf(node);
        _ = node.Whole("level");
        _ = node.Whole("base");
        _ = node.Pair("selector");
        _ = node.Pair("hint");
        if (node.Text("arrive") is { } trigger)
        {
            node.ParseEnum<Events.Trigger>(trigger);
        }

        // The attribute counts by its presence, so a value such as fixed=0 would still switch it
        // on; it is refused instead.
        if (node.Text("fixed") is { Length: > 0 })
        {
            throw node.Fault("'fixed' stands alone, without a value");
        }
    }

    private static bool HasClips(Props.Type type)
    {
        // The underscore ends the prefix: "door_" matches "door_open" but not "doorway_open".
        string prefix = Props.GetClipPrefix(type) + "_";
        return Resources.Clips.Keys.Any(clip => clip.StartsWith(prefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// No attribute means an item of type None; otherwise exactly an item and a count are needed.
    /// </summary>
    private static Data.Item RewardOf(LayoutNode node) => node.List("reward") switch
    {
        null => new Data.Item(Data.Item.Type.None),
        [string item, string count] => new Data.Item(node.ParseEnum<Data.Item.Type>(item), node.ParseWhole(count)),
        _ => throw node.Fault("a reward is ITEM,COUNT"),
    };
}

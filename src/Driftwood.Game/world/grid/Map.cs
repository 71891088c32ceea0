namespace Driftwood.Game;

/// <summary>
/// The field's grid, the walk that a tap on open ground asks for, and the triggers that lie on nodes.
/// </summary>
public sealed partial class Map : MyMono
{
    public const int HorizontalNodes = 32;
    public const int VerticalNodes = 50;

    public static Map instance = null!;

    public Manager m = null!;
    public Data.Area area;

    /// <summary>Whether a tap on open ground moves the player.</summary>
    public bool running;
    public Data data = null!;
    public AStar astar = null!;
    public Character main = null!;

    /// <summary>The laboratory's window; only the island has one.</summary>
    public Popup popup = null!;

    private static readonly List<ANode> Reachable = new(HorizontalNodes * VerticalNodes);
    private static readonly List<NodeDis> Candidates = new(HorizontalNodes * VerticalNodes);

    public static Map Init(Manager m, Data.Area area)
    {
        Map map = instance = m.Object.Get<Map>();
        (map.m, map.data, map.area) = (m, m.data, area);
        map.astar = BuildField(area);
        if (area == Data.Area.Island)
        {
            map.PopupInit();
        }

        map.running = true;
        return map;
    }

    /// <summary>An area's nodes with their permanent restrictions, before any prop blocks one.</summary>
    public static AStar BuildField(Data.Area area)
    {
        var astar = AStar.Init(Data.Region.Field);
        if (area is not (Data.Area.Island or Data.Area.UnderGround))
        {
            return astar;
        }

        bool island = area == Data.Area.Island;
        foreach (int id in NodeIds(island ? IslandNodes : UnderGroundNodes))
        {
            astar.AddNode(id, ANode.Type.Ground);
        }

        foreach ((int id, List<Character.Category>? exempt) in island ? InvalidNodes : InvalidNodesUnderGround)
        {
            ANode node = astar.GetNode(id)!;
            node.SetRestrict();
            exempt?.ForEach(node.AddArrow);
        }

        return astar;
    }

    /// <summary>The ids of a table whose rows are a first id and how many follow it.</summary>
    public static IEnumerable<int> NodeIds(int[,] rows) =>
        Enumerable.Range(0, rows.GetLength(0)).SelectMany(row => Enumerable.Range(rows[row, 0], rows[row, 1] + 1));

    public static Map Instance() => instance;

    public static void SetEnabled(bool running) => instance.running = running;

    public static AStar GetAStar(Data.Region region) =>
        region == Data.Region.Field ? instance.astar : instance.popup.astar;

    public static int GetStartNode(Data.Area area) => area == Data.Area.Island ? StartNodeId : StartNodeId_UnderGround;

    public static int GetRecoverNode(Data.Area area) =>
        area == Data.Area.Island ? RecoverNodeId : RecoverNodeId_UnderGround;

    public static int GetEnemyStartNode(Data.Area area) =>
        area == Data.Area.Island ? EnemyStartNodeId : EnemyStartNodeId_UnderGround;

    /// <summary>Sends the actor to the free node nearest to the point that it has a route to. Always false.</summary>
    public static bool SetNearestNode(AStar astar, int target_node_id, Vector2 point, Character ch)
    {
        // Most of a map may be shut off; one flood spares a failing search for each of those nodes.
        astar.Flood(ch.node.id, ch, Reachable);
        Candidates.Clear();
        foreach (ANode node in Reachable)
        {
            if (node.id != target_node_id && !node.IsRestrict(ch) && node.CanOccupied(ch))
            {
                Candidates.Add(new NodeDis(node.id, Vector2.Distance(point, node.pos)));
            }
        }

        Reachable.Clear();
        Candidates.Sort();
        foreach (NodeDis candidate in Candidates)
        {
            if (ch.RequestMove(candidate.node_id, false))
            {
                break;
            }
        }

        return false;
    }

    public static void EventFire(Data.Area area, Data.Region region, int node_id, Character ch)
    {
        if (region == Data.Region.Popup && ch.category == Character.Category.Main)
        {
            instance.popup.EventTrigger(node_id, ch);
        }

        EventFire(GetEventTrigerDictionary(area, region), area, region, node_id, ch);
    }

    public static void EventFire(
        Dictionary<int, int[]> triggers, Data.Area area, Data.Region region, int node_id, Character ch)
    {
        foreach (int trigger in triggers.GetValueOrDefault(node_id, []))
        {
            Events.Fire((Events.Trigger)trigger, area, region, ch, false);
        }
    }

    public static Dictionary<int, int[]> GetEventTrigerDictionary(Data.Area area, Data.Region region) =>
        area == Data.Area.UnderGround ? EventTriggerUnderGround : EventTrigger;

    public void Post(Character main)
    {
        this.main = main;
        InitArrowNodes(astar, area, Data.Region.Field);
    }

    public void MapUpdate()
    {
        if (running && Input.PointerReleased && Screen.Contains(Input.PointerPosition))
        {
            Vector2 world = Camera.Main!.ScreenToWorld(Input.PointerPosition);
            if (data.property.region != Data.Region.Popup || popup.IsRoomAt(world))
            {
                TouchUp(Manager.ConvLocalPos(world));
            }
        }
    }

    public void TouchUp(Vector2 point) => MoveCharacter(point);

    /// <summary>
    /// Answers false when the node under the point was refused and the nearest one was tried instead.
    /// </summary>
    public bool MoveCharacter(Vector2 point)
    {
        if (main.state is Character.State.Attack or Character.State.Death or Character.State.Hurt)
        {
            return true;
        }

        Data.Region region = data.property.region;
        int id = ANode.GetId(region, point);
        return main.RequestMove(id, false) || SetNearestNode(GetAStar(region), id, EnemyKraken.Aim(point), main);
    }

    private void PopupInit() => popup.Init(this, area);

    public readonly record struct NodeDis(int node_id, float dis) : IComparable<NodeDis>
    {
        public int CompareTo(NodeDis other) => dis == other.dis ? node_id - other.node_id : dis.CompareTo(other.dis);
    }
}

namespace Driftwood.Game;

/// <summary>
/// The nodes of one region and the search over them. The estimate counts six for a cell and a step costs one, so the
/// search heads almost straight for its target and its routes are not always the shortest. It allocates nothing.
/// </summary>
public sealed partial class AStar
{
    public const int ExpansionLimit = 200;

    private const int Directions = 8;

    public Data.Region region;
    public List<ANode?> nodes = [];

    /// <summary>The open nodes, best first: least score, then least cost, then opened earliest.</summary>
    public PriorityQueue<ANode, int> open_list = new();
    public List<ANode> chk_nodes = new(128);
    public List<ANode> routes = new(ExpansionLimit + 1);

    /// <summary>For each id, its neighbours' ids in the order in which the search opens them.</summary>
    private int[] neighbours = [];

    public static AStar Init(Data.Region region)
    {
        int count = ANode.GetNodesAll(region);
        var astar =
            new AStar { region = region, nodes = [.. new ANode?[count]], neighbours = new int[count * Directions] };
        astar.open_list.EnsureCapacity(count);
        astar.chk_nodes.EnsureCapacity(count);
        return astar;
    }

    /// <summary>Answers the new node, or null when the id already has one.</summary>
    public ANode? AddNode(int id, ANode.Type type)
    {
        if (nodes[id] is not null)
        {
            return null;
        }

        ReadOnlySpan<int> around =
        [
            ANode.GetLeft(region, id), ANode.GetRight(region, id),
            ANode.GetUpper(region, id), ANode.GetLower(region, id),
            ANode.GetLeftUpper(region, id), ANode.GetRightUpper(region, id),
            ANode.GetLeftLower(region, id), ANode.GetRightLower(region, id),
        ];
        around.CopyTo(Neighbours(id));
        var node = new ANode(id);
        node.Init(region, type);
        return nodes[id] = node;
    }

    public bool HasNode(int id) => GetNode(id) is not null;

    public ANode? GetNode(int id) => (uint)id < (uint)nodes.Count ? nodes[id] : null;

    public bool IsValidNode(int id, Character? ch) => GetNode(id)?.IsRestrict(ch) == false;

    /// <summary>
    /// Puts the route from the actor's node to <paramref name="id"/> into <paramref name="p"/>, without the start.
    /// When there is none the list stays as it was. Occupants only ever bar the nodes in between.
    /// </summary>
    public bool Set(List<ANode> p, int id, Character ch, bool chk_occupied)
    {
        routes.Clear();
        if (id == ch.node.id)
        {
            routes.Add(ch.node);
        }
        else if (IsValidNode(id, ch) && GetNode(ch.node.id) is { } start)
        {
            Search(ch, start, nodes[id]!, chk_occupied);
        }

        if (routes.Count == 0)
        {
            return false;
        }

        CopyRoute(p, routes);
        return true;
    }

    /// <summary>Fills the list with every node that the actor could walk to from the start, however far.</summary>
    public void Flood(int start_id, Character? ch, List<ANode> reached)
    {
        reached.Clear();
        if (GetNode(start_id) is not { } start)
        {
            return;
        }

        start.Close();
        reached.Add(start);
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (int id in Neighbours(reached[i].id))
            {
                if (GetNode(id) is { status: ANode.Status.None } node && !node.IsRestrict(ch))
                {
                    node.Close();
                    reached.Add(node);
                }
            }
        }

        Forget(reached);
    }

    /// <summary>A diagonal step may cut the corner between two blocked cells, and no node is opened twice.</summary>
    public void OpenAround(Character ch, ANode parent, ANode target, bool chk_occupied)
    {
        foreach (int id in Neighbours(parent.id))
        {
            if (GetNode(id) is { status: ANode.Status.None } node
                && (node == target || (!node.IsRestrict(ch) && (!chk_occupied || node.CanOccupied(ch)))))
            {
                OpenNode(id, target, parent.cost + 1, parent);
            }
        }
    }

    public ANode? SearchMinScoreNodeFromOpenList() => open_list.TryPeek(out ANode? best, out _) ? best : null;

    private static void CopyRoute(List<ANode> destination, List<ANode> source)
    {
        destination.Clear();
        destination.AddRange(source);
    }

    private static void Forget(List<ANode> visited)
    {
        foreach (ANode node in visited)
        {
            node.Clear();
        }
    }

    private Span<int> Neighbours(int id) => neighbours.AsSpan(id * Directions, Directions);

    private void Search(Character ch, ANode start, ANode target, bool chk_occupied)
    {
        open_list.Clear();
        chk_nodes.Clear();
        OpenNode(start.id, target, 0, null);
        for (int expanded = 0; SearchMinScoreNodeFromOpenList() is { } node; expanded++)
        {
            RemoveOpenList();
            if (node == target)
            {
                target.GetPath(routes);
                routes.RemoveAt(routes.Count - 1);
                routes.Reverse();
                break;
            }

            if (expanded == ExpansionLimit)
            {
                break;
            }

            OpenAround(ch, node, target, chk_occupied);
            node.Close();
        }

        Forget(chk_nodes);
    }

    private void OpenNode(int id, ANode target, int cost, ANode? parent)
    {
        ANode node = getNode(id, target);
        node.Open(parent, cost);
        AddOpenList(node);
        chk_nodes.Add(node);
    }

    /// <summary>A node that is known to exist, with its estimate set for this target.</summary>
    private ANode getNode(int id, ANode target)
    {
        ANode node = nodes[id]!;
        node.CalcHeuristic(target);
        return node;
    }

    // One number orders by all three: a cost fits in 8 bits, the count of opened nodes in 11.
    private void AddOpenList(ANode node) =>
        open_list.Enqueue(node, (node.GetScore() << 19) | (node.cost << 11) | chk_nodes.Count);

    /// <summary>Takes off the best node, the only one that ever leaves the list.</summary>
    private void RemoveOpenList() => open_list.Dequeue();
}

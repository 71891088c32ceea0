namespace Driftwood.Game;

// Who may pass a fence's gate depends on whether the fence stands. Whether the node is blocked at all does not.
public sealed partial class Map
{
    /// <summary>By prop, the nodes whose rule names it.</summary>
    public static readonly Dictionary<(int, int, int), List<int>> PropsStateToNode = [];

    public static Dictionary<int, CondNodeArrow> GetNodeArrowMap(Data.Area area) =>
        area == Data.Area.Island ? CondNodeArrowMap : CondNodeArrowMapUnderground;

    public static void InitArrowNodes(AStar astar, Data.Area area, Data.Region region)
    {
        foreach ((int id, CondNodeArrow rule) in GetNodeArrowMap(area))
        {
            SetArrowNodes(astar.GetNode(id)!, rule, area, region);
            foreach (PropsState condition in rule.props_conds)
            {
                PropsStateToNode.TryAdd(condition.tuple, []);
                Utils.CheckAdd(PropsStateToNode[condition.tuple], id);
            }
        }
    }

    /// <summary>Applies again the rules that name a prop.</summary>
    public static void SetArrowNodes(
        Data.Area area, Data.Region region, Props.Type type, Props.Category category, int id)
    {
        if (region != Data.Region.Field || !PropsStateToNode.TryGetValue(Data.PKey(type, category, id), out var nodes))
        {
            return;
        }

        foreach (int node_id in nodes)
        {
            if (GetNodeArrowMap(area).TryGetValue(node_id, out CondNodeArrow? rule))
            {
                SetArrowNodes(instance.astar.GetNode(node_id)!, rule, area, region);
            }
        }
    }

    public static void SetArrowNodes(ANode node, CondNodeArrow rule, Data.Area area, Data.Region region)
    {
        var saved = Data.PropsData.Get(area, region);
        bool holds = rule.props_conds.Any(condition => saved.GetState(condition.tuple).state == condition.state);
        SetArrowNodes(node, holds ? rule.arrow_ch : rule.alt_arrow_ch);
    }

    public static void SetArrowNodes(ANode node, Character.Category[]? arrows)
    {
        node.RemoveArrowAll();
        Array.ForEach(arrows ?? [], node.AddArrow);
    }

    public sealed record PropsState((int, int, int) tuple, Props.State state);

    /// <summary>Who passes while any of the conditions holds, and who passes otherwise.</summary>
    public sealed record CondNodeArrow(
        PropsState[] props_conds, Character.Category[]? arrow_ch, Character.Category[]? alt_arrow_ch);
}

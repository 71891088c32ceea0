namespace Driftwood.Game;

public sealed partial class AStar
{
    public ANode? SearchMinScoreNodeFromOpenList() => open_list.TryPeek(out ANode? best, out _) ? best : null;

    public bool AddInvalidNode(int node_id)
    {
        GetNode(node_id)?.SetRestrict();
        return HasNode(node_id);
    }

    public bool RemoveInvalidNode(int node_id)
    {
        GetNode(node_id)?.UnsetRestrict();
        return HasNode(node_id);
    }
}

/*
 * Adds or releases one block on a node; an id without a node changes nothing and answers false.
 */
namespace Driftwood.Game;

public sealed partial class AStar
{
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

/*
 * Exempts a category of actor from the blocks on a table's nodes, skipping ids without a node, and
 * gathers prop conditions into an array.
 */
namespace Driftwood.Game;

public sealed partial class Map
{
    public static void SetNodeArrow(AStar astar, int[,] nodes, Character.Category category)
    {
        foreach (int id in NodeIds(nodes))
        {
            astar.GetNode(id)?.AddArrow(category);
        }
    }

    public static PropsState[] PropsStateList(params PropsState[] states) => states;
}

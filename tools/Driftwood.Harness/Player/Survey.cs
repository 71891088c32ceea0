namespace Driftwood.Harness;

/// <summary>The shortest walks over a map from where the player stands, or would arrive.</summary>
internal sealed class Survey
{
    public const int Unreachable = int.MaxValue;

    private readonly int[] steps;
    private readonly int[] before;

    public Survey(Data.Region region, int start, Func<int, bool> open)
    {
        int width = ANode.GetNodes(region).x;
        steps = new int[ANode.GetNodesAll(region)];
        before = new int[steps.Length];
        Array.Fill(steps, Unreachable);
        steps[start] = 0;
        var queue = new Queue<int>([start]);
        while (queue.TryDequeue(out int node))
        {
            foreach (int next in Ring(node, width))
            {
                if ((uint)next < steps.Length && steps[next] == Unreachable && open(next))
                {
                    (steps[next], before[next]) = (steps[node] + 1, node);
                    queue.Enqueue(next);
                }
            }
        }
    }

    /// <summary>The eight neighbours. No walkable node lies on a map's edge, so none of them wraps round.</summary>
    public static int[] Ring(int node, int width) =>
    [
        node - 1, node + 1, node + width, node - width,
        node + width - 1, node + width + 1, node - width - 1, node - width + 1,
    ];

    /// <summary>The steps to the nearest of the nodes.</summary>
    public int StepsTo(params int[] nodes) => nodes.Length == 0 ? Unreachable : steps[Nearest(nodes)];

    /// <summary>
    /// The walk to the nearest of the nodes, from its end back to its first step. Empty when there already.
    /// </summary>
    public List<int> RouteTo(params int[] nodes)
    {
        List<int> route = [];
        for (int node = Nearest(nodes); steps[node] is not (0 or Unreachable); node = before[node])
        {
            route.Add(node);
        }

        return route;
    }

    private int Nearest(int[] nodes) => nodes.MinBy(node => steps[node]);
}

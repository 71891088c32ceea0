/*
 * Checks the node grid: which cell a point falls in, which neighbours a node has, where a push
 * leads and which routes the path search finds. Routes are compared node by node with PlainSearch,
 * a simple search that must therefore break ties and give up just as the real one does. Both
 * searches start from Player.node, so the tests set or keep that node before comparing.
 */
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.World;

public class GridTests
{
    /// <summary>
    /// Field cells are 6 units wide and high, 32 to a row, with rows counted from y = -12. So (93,
    /// 12) is column 15, row 4, and 4 * 32 + 15 = 143. A point outside the region gives -1.
    /// </summary>
    [Theory]
    [InlineData(Data.Region.Field, 0, -12, 0)]
    [InlineData(Data.Region.Field, 93, 12, 143)]
    [InlineData(Data.Region.Field, 191.9f, 287.9f, 1599)]
    [InlineData(Data.Region.Field, -0.1f, 0, -1)]
    [InlineData(Data.Region.Field, 0, 288.1f, -1)]
    [InlineData(Data.Region.Popup, 95, 119, 89)]
    [InlineData(Data.Region.Popup, 37.9f, 100, -1)]
    public void APointLiesInItsCell(Data.Region region, float x, float y, int id) =>
        Assert.Equal(id, ANode.GetId(region, new Vector2(x, y)));

    /// <summary>
    /// Ids in one row run on into the next, so an edge node must not take the far side as a
    /// neighbour: 32 is the first of its row and has neither 31 nor 63.
    /// </summary>
    [Theory]
    [InlineData(32, new[] { 0, 1, 33, 64, 65 })]
    [InlineData(63, new[] { 30, 31, 62, 94, 95 })]
    [InlineData(0, new[] { 1, 32, 33 })]
    [InlineData(1599, new[] { 1566, 1567, 1598 })]
    public void NeighboursStopAtTheEdges(int id, int[] expected)
    {
        using HeadlessHost host = Stage.Open();
        List<int> drawn = [];
        // GetAround is handed the ids already drawn and gives another until none is left. The
        // order of drawing is not part of the rule, hence the sorting below.
        while (new ANode(id).GetAround(drawn) is not ANode.None and int next)
        {
            drawn.Add(next);
        }

        Assert.Equal(expected, drawn.Order());
    }

    /// <summary>
    /// From node 100, a slope of 5 in 10 still goes sideways and 6 in 10 goes diagonally. A push
    /// with no sideways part goes up to the right (133) or down to the left (67).
    /// </summary>
    [Theory]
    [InlineData(10, 5, 101)]
    [InlineData(10, -5, 101)]
    [InlineData(10, 6, 133)]
    [InlineData(0, 10, 133)]
    [InlineData(-1, 10, 131)]
    [InlineData(-10, 0, 99)]
    [InlineData(0, -10, 67)]
    [InlineData(1, -10, 69)]
    public void APushNeverGoesStraightUpOrDown(float x, float y, int expected) =>
        Assert.Equal(expected, new ANode(100).GetPushedNode(Data.Region.Field, Vector2.Zero, new Vector2(x, y)));

    [Theory]
    [InlineData(Milestone.CompleteIsland)]
    [InlineData(Milestone.CavernHalf)]
    [InlineData(Milestone.BeforeKraken)]
    public void RoutesAreThoseOfThePlainSearch(Milestone milestone)
    {
        using HeadlessHost host = SavedGames.Start(milestone);
        int[] ids = [.. Reachable(Player.node.id)];
        for (int i = 0; i < 25; i++)
        {
            Node(Any()).SetOccupied(Player);
        }

        List<ANode> route = [];
        for (int i = 0; i < 4000; i++)
        {
            // Every tenth target is drawn from -1 to 1600, which takes in ids just outside the
            // grid's 0 to 1599.
            Player.node = Node(Any());
            (int target, bool avoid) = (i % 10 == 0 ? Rng.Range(-1, 1601) : Any(), i % 2 == 0);
            // A failed search must leave the caller's route as it was, so a copy is kept to
            // compare with.
            List<ANode> before = [.. route];
            List<ANode>? expected = PlainSearch(target, avoid);

            Assert.Equal(expected is not null, Player.astar.Set(route, target, Player, avoid));
            Assert.Equal(expected ?? before, route);
        }

        int Any() => ids[Rng.Range(0, ids.Length)];
    }

    [Theory]
    [InlineData(Milestone.Awake)]
    [InlineData(Milestone.BeforeKraken)]
    public void ARefusedTapLeadsToTheNearestNodeWithARouteAndAllocatesNothing(Milestone milestone)
    {
        using HeadlessHost host = SavedGames.Start(milestone);
        Vector2[] points = [new(0.5f, -25), new(1.3f, 0.2f), new(190.7f, 290), new(140.2f, 118.9f), new(20.1f, 133.3f)];
        foreach (Vector2 point in points)
        {
            Player.CancelMove();
            ANode expected = Player.astar.nodes.OfType<ANode>()
                .Where(node => node.CanOccupied(Player))
                .OrderBy(node => Vector2.Distance(point, node.pos))
                .First(node => PlainSearch(node.id, false) is not null);

            Assert.False(Map.instance.MoveCharacter(point));
            Assert.Equal(expected.id, Player.GetLastNode());
        }

        // The first pass has already paid for one-time costs such as compiling the methods, so
        // this pass measures only what each tap allocates.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (Vector2 point in points)
        {
            Map.instance.MoveCharacter(point);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The search written the slow and obvious way, sharing nothing with the real one but the nodes.</summary>
    private static List<ANode>? PlainSearch(int targetId, bool avoidOccupied)
    {
        ANode start = Player.node;
        // Only this case puts the start in the route; other routes begin with the first step.
        if (targetId == start.id)
        {
            return [start];
        }

        if (Player.astar.GetNode(targetId) is not { } target || target.IsRestrict(Player))
        {
            return null;
        }

        Dictionary<ANode, (int Cost, ANode? Parent)> seen = new() { [start] = (0, null) };
        List<ANode> open = [];
        ANode? current = start;
        // The limit of 200 expansions is part of the result: a target not reached by then has no
        // route, even if one exists.
        for (int expansions = 0; expansions < 200 && current is not null && current != target; expansions++)
        {
            open.Remove(current);
            // The order of directions matters, since MinBy takes the earliest added of equal
            // nodes.
            foreach ((int x, int y) in new[] { (-1, 0), (1, 0), (0, 1), (0, -1), (-1, 1), (1, 1), (-1, -1), (1, -1) })
            {
                // The column check stops a step from wrapping into another row. The target is let
                // through even when occupied, and a node once seen keeps its first cost and
                // parent.
                if ((current.id % 32) + x is >= 0 and < 32
                    && Player.astar.GetNode(current.id + x + (32 * y)) is { } next
                    && (next == target || !(next.IsRestrict(Player) || (avoidOccupied && next.occupied_ch != null)))
                    && seen.TryAdd(next, (seen[current].Cost + 1, current)))
                {
                    open.Add(next);
                }
            }

            // An empty list gives null here, which ends the loop without a route.
            current = open.MinBy(node => (seen[node].Cost + Estimate(node), seen[node].Cost));
        }

        List<ANode> route = [];
        for (ANode? node = current; current == target && node != start; node = seen[node!].Parent)
        {
            route.Insert(0, node!);
        }

        return route.Count > 0 ? route : null;

        // A diagonal step costs one but lowers both terms, so this can overestimate and the route
        // found need not be the shortest.
        float Estimate(ANode node) => Math.Abs(node.coord.X - target.coord.X) + Math.Abs(node.coord.Y - target.coord.Y);
    }
}

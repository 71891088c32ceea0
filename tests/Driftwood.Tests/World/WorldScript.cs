namespace Driftwood.Tests.World;

/// <summary>Short ways to find props and to act on them with taps.</summary>
internal static class WorldScript
{
    public static Data Saved => DataHolder.Get();

    public static CharacterMain Player => Manager.Main();

    public static Props Prop(Props.Type type, Props.Category category, int id = 0) =>
        PropsManager.GetProps(Saved.property.region, type, category, id);

    public static Props.State StateOf(Props.Type type, Props.Category category, int id = 0) =>
        Prop(type, category, id).state.state;

    public static IEnumerable<Props> AllProps(Data.Region region) =>
        PropsManager.instance[(int)region].list.Values.Select(entry => entry.props);

    public static ANode Node(int id) => Player.astar.GetNode(id)!;

    public static HashSet<int> Reachable(int from)
    {
        List<ANode> reached = [];
        Player.astar.Flood(from, Player, reached);
        return [.. reached.Select(node => node.id)];
    }

    /// <summary>A point on the screen at which a tap goes to this prop and to no other, nor to a button.</summary>
    public static Vector2? FreeSpot(Props props)
    {
        Rect box = props.touch!.SetCollider().Bounds;
        return Enumerable.Range(0, 49)
            .Select(i => box.Min + (box.Size * new Vector2((i % 7) + 0.5f, (i / 7) + 0.5f) / 7))
            .OrderBy(point => Vector2.Distance(point, box.Center))
            .Select(point => (Vector2?)Camera.Main!.WorldToScreen(point))
            .FirstOrDefault(point =>
                Physics.Raycast(Camera.Main!, point!.Value, Layer.ItemMask) == props.touch.SetCollider()
                && Physics.Raycast(Camera.Main!, point.Value, Layer.UIMask) == null);
    }

    public static void Tap(this HeadlessHost host, Props props) => host.Tap(FreeSpot(props)!.Value);

    /// <summary>Taps the prop and waits until the player has walked there and finished.</summary>
    public static void Work(this HeadlessHost host, Props props)
    {
        host.Tap(props);
        host.RunUntil(() => Player.state == Character.State.Idle && Player.target_props == null && UIHeart.IsValid());
    }

    public static void WalkTo(this HeadlessHost host, int node)
    {
        Assert.True(Player.RequestMove(node, false), $"There is no way to node {node}.");
        host.RunUntil(() => Player.state != Character.State.Run);
    }

    public static void Teleport(int node) => Player.ChgRegion(Saved.property.region, 0, node);
}

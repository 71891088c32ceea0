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
                Manager.instance.touch_m.GetObject(Camera.Main!, point!.Value)?.GetComponentInParents<Props>() == props
                && Physics.Raycast(Camera.Main!, point.Value, Layer.UIMask) == null);
    }

    /// <summary>
    /// Whether a tap where the hint hand's fingertip is, at the top and at the bottom of its stroke, goes to the target
    /// and to nothing else.
    /// </summary>
    /// <param name="target">A prop, or the object that takes a button's taps.</param>
    public static bool PointsAt(Help.Cursor cursor, Entity target)
    {
        SceneObject hand = cursor.root.Child("sr_0");
        Vector2 resting = hand.LocalPosition;
        bool onTarget = HandStroke.Value.All(height =>
        {
            hand.LocalPosition = new Vector2(0, height);
            Vector2 tip = hand.Position + new Vector2(0.5f, 0.5f);
            Vector2 at = hand.GetComponentInParents<Canvas>() is null
                ? Camera.Main!.WorldToScreen(tip)
                : tip + (Screen.Size / 2);
            return (Physics.Raycast(Camera.Main!, at, Layer.UIMask) ?? Physics.Raycast(Camera.Main!, at, Layer.ItemMask))
                is { } hit && (target == hit.Object || target == hit.Object.GetComponentInParents<Props>());
        });
        hand.LocalPosition = resting;
        return onTarget;
    }

    /// <summary>The lowest and highest that the fingertip goes over the point it shows, read off its clip.</summary>
    private static readonly Lazy<float[]> HandStroke = new(() =>
    {
        float[] heights = [.. Resources.Clips["help_cursor"].Tracks
            .Single(track => track.Property == TrackProperty.Position)
            .Keys.Select(key => key.Value.Numbers.Y)];
        return [heights.Min(), heights.Max()];
    });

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

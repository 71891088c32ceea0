/*
 * Starts saved games in a headless host and checks prop tables, path nodes and tap targets against
 * where the player can walk. Most of the tests rest on Workable, which joins TakesTaps with a
 * search from the player's node, so its answer holds only for the present state and position. The
 * play-through test repeats one cycle, picking a due job, teleporting to its spot, calling Do and
 * then PlayStory, until IsDue finds nothing. That state lives in the running game behind Saved,
 * Player and Prop, so a test must start its host before it reads any of them.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.World.WorldScript;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.World;

/// <summary>What the three maps must keep true, however they are redrawn.</summary>
public class LayoutTests
{
    /// <summary>How far outside its touch area a prop may be worked.</summary>
    private const float Beside = 2 * ANode.Size;

    /// <summary>
    /// The numbers follow the order of the features array below: the island has 157 rows in all, 60
    /// with invalid_nodes, 95 with event_nodes, and so on to 36 with not_exist_dependent. Adding or
    /// removing a row means changing each count that the row has a part in.
    /// </summary>
    [Theory]
    [InlineData("island", Data.Area.Island, Data.Region.Field, new[] { 157, 60, 95, 7, 90, 4, 10, 41, 36 })]
    [InlineData(
        "underground", Data.Area.UnderGround, Data.Region.Field, new[] { 160, 132, 104, 11, 94, 0, 85, 51, 29 })]
    [InlineData("laboratory", Data.Area.Island, Data.Region.Popup, new[] { 22, 12, 20, 0, 20, 0, 0, 0, 1 })]
    public void EveryRowIsPlacedOnceWithItsFeaturesOnNodesThatExist(
        string layout, Data.Area area, Data.Region region, int[] counts)
    {
        using var host = new HeadlessHost();
        OrderedDictionary<(int, int, int), PropsData.Meta> table = PropsData.GetMeta(area, region)!;
        Func<PropsData.Meta, bool>[] features =
        [
            _ => true,
            row => row.invalid_nodes is not null,
            row => row.event_nodes is not null,
            row => row.event_nodes?[(int)Prepare] is not null,
            row => row.event_nodes?[(int)Exist] is not null,
            row => row.event_dir != Utils.Dir.None,
            row => row.arrow_ch is not null,
            row => row.exist_dependent is not null,
            row => row.not_exist_dependent is not null,
        ];
        // Both length and order are compared, so a new feature needs a number at the same place in
        // all three data rows.
        Assert.Equal(counts, features.Select(feature => table.Values.Count(feature)));

        (int, int, int)[] placed =
        [
            .. Resources.Layout(layout).SelfAndDescendants()
                .Where(node => node.Has("prop"))
                .Select(node => (Kind: PropsLayout.KindOf(node), node.Name))
                .Where(prop => prop.Kind.Category is not (Scenery or SceneryGround))
                .Select(prop => Data.PKey(
                    prop.Kind.Type, prop.Kind.Category, PropsManager.ParseId(prop.Kind.Type, prop.Name))),
        ];
        // Two layout nodes that resolve to one key fail here, and a table row without a node fails
        // on the next line. A placed prop without a row passes, since Except looks one way only.
        Assert.Distinct(placed);
        Assert.Empty(table.Keys.Except(placed));

        // The region decides first: the laboratory passes Area.Island, yet its ids are checked
        // against the laboratory's own nodes, joined over its lists.
        IEnumerable<int> ground = region == Data.Region.Popup
            ? Game.Labo.node_list.SelectMany(nodes => nodes)
            : Map.NodeIds(area == Data.Area.Island ? Map.IslandNodes : Map.UnderGroundNodes);
        // event_nodes holds one list per state, and either it or a single list may be null.
        // Appending invalid_nodes as one more list lets a single pass cover both, with nulls read
        // as empty.
        Assert.Empty(table.Values
            .SelectMany(row => (row.event_nodes ?? []).Append(row.invalid_nodes).SelectMany(ids => ids ?? []))
            .Except(ground));
    }

    /// <summary>
    /// The rows worked from more than one node, and no others; the island's trees and rocks among them are worked from
    /// beside, never from a node behind their foot, where the figure would stand half hidden.
    /// </summary>
    [Theory]
    [InlineData(Milestone.Awake, Data.Region.Field)]
    [InlineData(Milestone.CavernArrival, Data.Region.Field)]
    [InlineData(Milestone.DoctorBeaten, Data.Region.Popup)]
    public void TheRowsWorkedFromSeveralNodesAreTheseAndEachNodeStandsBesideItsThing(
        Milestone start, Data.Region region)
    {
        using HeadlessHost host = SavedGames.Start(start);
        (Props.Type, Props.Category, int[])[] several = (start, region) switch
        {
            (Milestone.Awake, _) =>
            [
                (Mob, Ch, [0, 1, 2, 3]), (Tree_0, Reuse, [1, 2, 12, 16]), (Tree_1, Reuse, [0]), (Rock_0, Reuse, [1]),
                (Tree_0, Obstacle, [2, 12, 17, 29]), (Tree_1, Obstacle, [9, 10, 11]), (TreasureBox, Spot, [0]),
            ],
            (_, Data.Region.Field) => [(Tent_2, Spot, [0]), (FallRock, Obstacle, [0, 1, 2])],
            _ => [(TreasureBox, Obstacle, [0, 1, 2, 3, 4, 5, 6, 7])],
        };
        OrderedDictionary<(int, int, int), PropsData.Meta> table =
            PropsData.GetMeta(Saved.property.area, region)!;
        // Sorted keys are compared whole, so a row that gains a second node fails as surely as one
        // that loses it. One state with two nodes is enough to count a row.
        Assert.Equal(
            several.SelectMany(row => row.Item3.Select(id => Data.PKey(row.Item1, row.Item2, id))).Order(),
            table.Where(row => row.Value.event_nodes?.Any(nodes => nodes?.Length > 1) == true)
                .Select(row => row.Key).Order());

        if (start != Milestone.Awake)
        {
            return;
        }

        (Props.Type, Props.Category, int)[] besideOnly =
        [
            (Tree_0, Reuse, 1), (Tree_0, Reuse, 2), (Tree_0, Reuse, 12), (Tree_0, Reuse, 16), (Tree_1, Reuse, 0),
            (Rock_0, Reuse, 1), (Tree_0, Obstacle, 2), (Tree_0, Obstacle, 17),
        ];
        // A chosen part of the island rows listed above; those left out, such as Tree_0 obstacle
        // 29, are not held to the two checks below.
        foreach ((Props.Type type, Props.Category category, int id) in besideOnly)
        {
            Props props = Prop(type, category, id);
            Rect box = props.touch!.SetCollider().Bounds;
            foreach (ANode node in props.meta!.event_nodes![(int)Exist]!.Select(Node))
            {
                // World y grows away from the viewer, so a node with a greater y than the prop's
                // own position lies behind its foot.
                Assert.True(node.pos.Y <= props.Object.LocalPosition.Y, $"{props.Name} is worked from behind, at {node.id}.");
                // Clamping the node into the box gives the box's nearest point, so a node inside
                // it is at distance zero.
                Assert.True(
                    Vector2.Distance(node.pos, Vector2.Clamp(node.pos, box.Min, box.Max)) <= Beside,
                    $"{props.Name} is worked from afar, at {node.id}.");
            }
        }
    }

    /// <summary>
    /// A shovel is put in stock, then shrubs 0, 1 and 14 are felled while the test gathers which
    /// other shovel jobs that cost hearts come within reach. They must pay for the tent and open it
    /// without tempting the player elsewhere.
    /// </summary>
    [Fact]
    public void ANewGameCannotSpendItsHeartsBeforeTheTentStands()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake, adjust: data => data.Stock(1, Thing.Shovel));
        PropsObstacle[] shrubs = [.. new[] { 0, 1, 14 }.Select(id => (PropsObstacle)Prop(Tree_1, Obstacle, id))];
        // Rewards are summed before any shrub falls, and only wood counts towards the three.
        Assert.True(
            shrubs.Where(shrub => shrub.reward_item.type == Thing.Wood).Sum(shrub => shrub.reward_item.count) >= 3);

        // A job that grows back could be done again and again, so none may be in reach even as the third shrub falls.
        HashSet<Props> detours = [];
        foreach (PropsObstacle shrub in shrubs)
        {
            // Reach is measured before each shrub falls, so the set joins what can be worked with
            // three, two and one of them standing. What the last one opens is not a detour.
            detours.UnionWith(Workable()
                .Where(props => props.HasConsumeHeart() && Data.Item.GetActionItem(ActionAt(props)) == Thing.Shovel));
            shrub.FinishedAction(Character.State.Dig, Player);
        }

        // The shrubs are shovel jobs themselves and are taken out first, which leaves room for one
        // stray job at most.
        Assert.InRange(detours.Except(shrubs).Count(), 0, 1);
        Assert.DoesNotContain(detours, props => props is PropsReuse);
        Assert.Contains(Prop(Tent_0, Spot), Workable());
    }

    /// <summary>
    /// The seed given to the host varies the order in which jobs are drawn, and the failing row
    /// names the seed to run again.
    /// </summary>
    [Theory]
    [InlineData(Milestone.Awake, 1)]
    [InlineData(Milestone.Awake, 2)]
    [InlineData(Milestone.Awake, 3)]
    [InlineData(Milestone.Awake, 4)]
    [InlineData(Milestone.CavernArrival, 1)]
    [InlineData(Milestone.CavernArrival, 2)]
    [InlineData(Milestone.CavernArrival, 3)]
    [InlineData(Milestone.CavernArrival, 4)]
    public void WorkedInAnyOrderWithTheToolsThatCanBeMadeAMapClearsAndNeverShutsThePlayerIn(Milestone start, int seed)
    {
        using HeadlessHost host = SavedGames.Start(start, new HeadlessOptions { Seed = seed });
        Data.Area area = Saved.property.area;
        int home = Map.GetRecoverNode(area);
        HashSet<Props> visited = [];
        // On the island a material counts only once its source has been worked; elsewhere all of
        // WorthOrder is granted from the start, so tools and levels do the limiting there.
        HashSet<Thing> materials = area == Data.Area.Island ? [] : [.. Data.Item.WorthOrder];
        // Workable is asked anew on each pass because the last job may have opened or shut a way.
        // The pattern matches only a non-empty array, which ends the loop.
        while (Array.FindAll(Workable(), IsDue) is [_, ..] jobs)
        {
            Props job = jobs[Rng.Range(0, jobs.Length)];
            // Chosen from where the player stands now, before the teleport, as it would be for a
            // tap from there.
            int spot = job.GetEventNodeId(Player.Object.LocalPosition, Player);
            SortedManager.instance.Sort(true);
            Assert.True(FreeSpot(job) is not null, $"{job.Name} cannot be tapped.");
            Rect box = job.touch!.SetCollider().Bounds;
            Vector2 nearest = Vector2.Clamp(Node(spot).pos, box.Min, box.Max);
            Assert.True(Vector2.Distance(Node(spot).pos, nearest) <= Beside, $"{job.Name} is worked from afar.");

            Assert.True(
                job.help_cursor_offset == Vector2.Zero || HintPointsAt(job),
                $"The hint points past {job.Name}.");

            Teleport(spot);
            Do(job, visited, materials);
            // Checked before PlayStory, which may remove the guard or open a path and so hide that
            // the job had shut the player in.
            Assert.True(Reachable(spot).Contains(home), $"After {job.Name} there is no way home from node {spot}.");
            PlayStory(area);
        }

        // Do records a prop only when it was worked while standing, so one that was merely built,
        // or never came within reach, is listed here.
        Assert.Empty(AllProps(Data.Region.Field).Where(TakesTaps).Except(visited)
            .Select(props => $"{props.Name} {props.category}"));
        Assert.DoesNotContain(AllProps(Data.Region.Field), props => props.state.state == Prepare);
        Assert.Contains(area == Data.Area.Island ? Prop(Props.Type.Labo, Spot) : Prop(Mob, Ch, 16), visited);

        // A plan can take two turns: in Prepare it is built without being recorded, and once it
        // stands and takes taps it is due again and enters visited.
        bool IsDue(Props props) =>
            (props.state.state == Prepare || !visited.Contains(props)) && CanAfford(props, materials);
    }

    /// <summary>
    /// What a newcomer takes for something to work, by its outline and shadow, can be walked to; the rest is drawn into
    /// the forest or the dark until its way opens.
    /// </summary>
    [Theory]
    [InlineData(Milestone.Awake)]
    [InlineData(Milestone.Village)]
    [InlineData(Milestone.HalfIsland)]
    [InlineData(Milestone.CompleteIsland)]
    [InlineData(Milestone.CavernArrival)]
    [InlineData(Milestone.CavernCamp)]
    [InlineData(Milestone.CavernHalf)]
    [InlineData(Milestone.BeforeKraken)]
    public void OnlyWhatCanBeReachedLooksWorkable(Milestone milestone)
    {
        using HeadlessHost host = SavedGames.Start(milestone);
        host.Step();
        HashSet<Renderer> drawn = Drawn();
        Props[] workable = Workable();
        Props[] unreachable = [.. AllProps(Data.Region.Field).Where(props => !workable.Contains(props)
            && props.state.state == Exist && props.meta?.event_nodes?[(int)Exist] is not null)];
        // A shadow and an outline must both be drawn for a thing to look workable; either alone
        // does not count.
        Assert.Empty(unreachable.Where(props => LooksWorkable(props, drawn)).Select(props => props.Name));
        // Obstacles and regrowing things out of reach must still be seen, through far_look, so
        // hiding them altogether would fail.
        Assert.Empty(unreachable.Where(props => props is PropsObstacle or PropsReuse && !drawn.Contains(props.far_look!))
            .Select(props => props.Name));

        if (milestone == Milestone.Awake)
        {
            foreach (int shrub in new[] { 0, 1, 14 })
            {
                Prop(Tree_1, Obstacle, shrub).FinishedAction(Character.State.Dig, Player);
            }

            // The earlier snapshot in drawn is out of date once the shrubs are down, so a frame is
            // run and Drawn is called again.
            host.Step();
            Assert.True(LooksWorkable(Prop(Tree_1, Obstacle, 2), Drawn()));
            Assert.False(LooksWorkable(Prop(Tree_1, Obstacle, 3), Drawn()));

            // A tap on what is still out of reach shows why he stops short of it; one on what is in reach does not.
            foreach (int shrub in new[] { 3, 2 })
            {
                // Shrub 3 leaves a sign up; without clearing it, the check that shrub 2 shows none
                // could fail on the old one.
                UIFailures.Dispose(ref Props.ui_failure);
                host.Tap(Prop(Tree_1, Obstacle, shrub));
                host.Step(2);
                Assert.Equal(shrub == 3, Props.ui_failure != null);
            }
        }

        static HashSet<Renderer> Drawn() => [.. new Compositor().Look().Select(shown => shown.Renderer)];

        static bool LooksWorkable(Props props, HashSet<Renderer> drawn) =>
            props.shadows.Exists(drawn.Contains) && props.renderers.Exists(drawn.Contains);
    }

    [Fact]
    public void WithEveryVaseStandingEachCanBeBrokenAndBothStairsReached()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.DoctorBeaten);
        foreach (int floor in new[] { 1, 2, 20 })
        {
            // For floor 20 the save is placed on 21 and SetFloor then names 20; floors 1 and 2 use
            // one number for both.
            Saved.PlaceOnFloor(floor == 20 ? 21 : floor);
            Saved.labo.SetFloor(floor);
            Saved.ch_main.SetNode(Game.Labo.EnterNodeId[(int)Game.Labo.GetFloor(floor)]);
            Array.ForEach(((Labo)Popup.instance).vases, vase => Saved.labo.SetState(vase, Exist));
            // The floor, the node and the vases were written to the save, so the game is resumed
            // before the scene is read.
            host.Resume();

            Props[] tappable = [.. AllProps(Data.Region.Popup).Where(TakesTaps)];
            // Makes sure that the vases really stand; otherwise the two checks below could pass
            // with nothing in the way.
            Assert.Equal(Data.LaboData.VaseMax, tappable.Count(props => props.type == TreasureBox));
            Assert.Empty(tappable.Except(Workable()).Select(props => props.Name));
            Assert.Empty(tappable.Where(props => FreeSpot(props) is null).Select(props => props.Name));
        }
    }

    /// <summary>An enemy may start on any free node, and a wall opens only when the last of them is dead.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(20)]
    public void NoFreeNodeIsShutOffByTheWallAndTheVases(int floor)
    {
        using HeadlessHost host = SavedGames.StartOnFloor(floor, adjust: data =>
            Array.ForEach(((Labo)Popup.instance).vases, vase => data.labo.SetState(vase, Exist)));

        // The left side is not sorted, so astar.nodes must run in ascending id. Passing null asks
        // which nodes are closed to no one in particular.
        Assert.Equal(
            Player.astar.nodes.Where(node => !node!.IsRestrict(null)).Select(node => node!.id),
            Reachable(Player.node.id).Order());
    }

    [Fact]
    public void ThievesFindWhatTheIronFencesLeaveThem()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CompleteIsland);
        AssertThievesFindTheirWay();
    }

    /// <summary>There and back, to each thing worth stealing or to the wooden fence before it.</summary>
    private static void AssertThievesFindTheirWay()
    {
        EnemyManager thieves = Manager.instance.enemy_m;
        Game.Enemy thief = thieves.unused[0];
        foreach (EnemyManager.StealInfo loot in thieves.StealInfoData.Where(row => thieves.CanSteal(row.target)))
        {
            (int, int, int)[] fences =
                [.. (loot.affects_invalidation ?? []).Where(key => Saved.props_island.GetState(key).state == Exist)];
            // With no fence standing, All is true and the loot is checked. One standing fence that
            // IgnoreAffectsLevel does not list is enough to skip it.
            if (fences.All(EnemyManager.IgnoreAffectsLevel.ContainsKey))
            {
                Props target = PropsManager.GetProps(Data.Region.Field, loot.target);
                // A standing fence makes the thief's goal the node it is broken from; otherwise it
                // is the loot's own node, chosen from the thieves' start.
                int goal = fences.Length > 0
                    ? loot.destroy_node_id
                    : target.GetEventNodeId(Node(Map.EnemyStartNodeId).pos, thief);
                Assert.True(Finds(Map.EnemyStartNodeId, goal) && Finds(goal, Map.EnemyStartNodeId),
                    $"No way to {target.Name} and back.");
            }
        }

        bool Finds(int from, int to)
        {
            // Set takes no starting point, so the search starts from the thief's node, which has
            // to be moved first.
            thief.node = Node(from);
            return Map.instance.astar.Set([], to, thief, false);
        }
    }

    private static bool HintPointsAt(Props job)
    {
        job.SetHelpCursor(Help.Type.GetShovel);
        bool points = PointsAt(job.help_cursor!, job);
        job.DisposeHelpCursor();
        return points;
    }

    private static bool TakesTaps(Props props) =>
        props.Object.ActiveInScene && props.cond.ChkTouch(props.state.state)
            && props.meta?.event_nodes?[(int)props.state.state] is not null;

    private static Character.State ActionAt(Props props) =>
        props.GetArrivedAction()?.action[(int)props.state.state] ?? Character.State.None;

    /// <summary>
    /// Only the node that GetEventNodeId returns is tested, so a prop with several nodes is left
    /// out when that one is unreachable or restricted.
    /// </summary>
    private static Props[] Workable()
    {
        HashSet<int> reachable = Reachable(Player.node.id);
        return
        [
            .. AllProps(Saved.property.region).Where(props => TakesTaps(props)
                && props.GetEventNodeId(Player.Object.LocalPosition, Player) is int spot
                && reachable.Contains(spot)
                && !Node(spot).IsRestrict(Player)),
        ];
    }

    /// <summary>Whether the tool or the materials for a job can be had from what grows back within reach.</summary>
    private static bool CanAfford(Props props, HashSet<Thing> materials)
    {
        if (props.state.state == Prepare && props.GetGenerateItem() is { } built)
        {
            // A plan needs its building materials and no tool, so it is settled here, before the
            // tool is looked at.
            return Covers(UIManufact.CondMap[Data.PKey(built.item, built.attr)][0]);
        }

        Thing tool = Data.Item.GetActionItem(ActionAt(props));
        if (tool == Thing.None)
        {
            return true;
        }

        bool island = Saved.property.area == Data.Area.Island;
        // A shovel must really be in stock; any other tool also counts as held once mob 1 is
        // there.
        bool held = Saved.item.HasItem(tool, 1) || (tool != Thing.Shovel && Saved.props_island.mob[1].state == Exist);
        int cap = Saved.props_island.anvil.state == Exist ? Data.Item.ItemLevelMax[(int)tool, island ? 0 : 1] : 1;
        // Every level up to the prop's must be payable: level 3 needs the first three costs
        // covered and, as the cap is 1 without an anvil, an anvil too.
        return held && props.level <= cap && UIManufact.CondMap[Data.PKey(tool, 0)].Take(props.level).All(Covers);

        // What obstacles pay is enough for the two tents only.
        bool Covers(Data.Item[] cost) => cost.All(
            need => materials.Contains(need.type) || (need.count <= 3 && Saved.item.HasItem(need.type, need.count)));
    }

    private static void Do(Props job, HashSet<Props> visited, HashSet<Thing> materials)
    {
        if (job.state.state == Exist)
        {
            visited.Add(job);
        }

        // A source is not harvested, only noted as supplying its material, so the run never waits
        // for it to grow back.
        if (job is PropsReuse source)
        {
            materials.Add(source.reward_item.type);
        }
        else if (job is PropsObstacle or PropsItem || job.state.state == Prepare)
        {
            job.FinishedAction(ActionAt(job), Player);
        }
    }

    /// <summary>What the story does by itself once the player can get there.</summary>
    private static void PlayStory(Data.Area area)
    {
        HashSet<int> reachable = Reachable(Player.node.id);
        if (area == Data.Area.UnderGround)
        {
            Props guard = Prop(GateKeeper, Props.Category.Enemy);
            // The guard falls as soon as any reachable node is around his first node; the player
            // need not stand there.
            if (guard.state.state == Exist && reachable.Any(Node(Map.GatekeeperNodesUnderGround[0]).IsAround))
            {
                guard.StateTransition(NotExist);
            }

            return;
        }

        // Runs after each job while mob 2 is there, so the thieves' routes are tested against
        // every stage of the fences and the felling.
        if (StateOf(Mob, Ch, 2) == Exist)
        {
            Events.OpenThievesPath();
            Events.Fire(Events.Trigger.FirstStealItem, area, Data.Region.Field, null, true);
            AssertThievesFindTheirWay();
        }

        if (StateOf(Mine, Art) == Exist)
        {
            Events.Fire(Events.Trigger.PrepareFenceWood_1, area, Data.Region.Field, Player, false);
            Events.Fire(Events.Trigger.AppearTreasureBox, area, Data.Region.Field, null, false);
        }
    }
}

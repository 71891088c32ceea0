using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.World;

public class LaboratoryTests
{
    private static Labo Window => (Labo)Popup.instance;

    private static IEnumerable<PropsObstacle> Vases => Window.vases.Where(vase => vase.state.state == Exist);

    [Fact]
    public void TheDoorLeadsInTheLidHidesTheStairsAndTheWayOutLeadsBack()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.LaboratoryDoor);
        Props door = Prop(Props.Type.Labo, Spot);
        Take(host, door);

        // Resuming in the doorway is not walking out.
        host.Resume();
        door = PropsManager.GetProps(Data.Region.Field, Props.Type.Labo, Spot, 0);
        Assert.Equal((0, 89, 68f), (Saved.labo.floor, Player.node.id, Window.frame.mask.LocalScale.Y));
        Assert.False(door.touch!.Object.Active);

        host.Work(Prop(LaboLid, Obstacle));
        Take(host, Prop(Stair, Spot, 0));
        Assert.Equal((1, 203), (Saved.labo.floor, Player.node.id));
        Assert.Equal(Game.Labo.EnemiesPerFloor, EnemyManager.GetEnemyCount(Data.Region.Popup));

        // Only a tap on the stairs takes them; walking over them does not.
        EnemyManager.DisposeAll(Data.Region.Popup);
        host.WalkTo(115);
        Assert.Equal(1, Saved.labo.floor);
        Take(host, Prop(Stair, Spot, 1));
        Assert.Equal((0, 205), (Saved.labo.floor, Player.node.id));

        host.TapWorld(Node(89).pos + Vector2.UnitY);
        host.RunUntil(() => !Popup.IsOpen());
        Assert.Equal((Data.Region.Field, Map.ExistLaboNodeId), (Saved.property.region, Player.node.id));
        Assert.True(door.touch.Object.Active && Map.instance.running);
        Assert.True(Player.body.SortingOrder > door.front_order, "The player comes out behind the cottage.");
    }

    [Fact]
    public void AfterEveryFloorChangeOnlyStandingPropsBlockAndEveryEnemyCanReachThePlayer()
    {
        using HeadlessHost host = SavedGames.StartOnFloor(1);
        HashSet<int> counts = [];
        for (int round = 0; round < 160; round++)
        {
            ChangeFloor(host, down: round / 19 % 2 == 0);
            counts.Add(Vases.Count());
            AssertNodes();
            Assert.Equal(Game.Labo.EnemiesPerFloor, EnemyManager.GetEnemyCount(Data.Region.Popup));
            Assert.Subset(Reachable(Player.node.id),
                EnemyManager.GetEnemies(Data.Region.Popup).Select(e => e.node.id).ToHashSet());
            Assert.All(Vases, vase => Assert.Contains(
                Game.Labo.VaseItems[Saved.labo.floor]!, drop => drop.item.type == vase.reward_item.type));

            if (Saved.labo.floor == Game.Labo.WallFloors[0])
            {
                Window.walls[0].StateTransition(NotExist);
            }

            // Breaking one frees its own nodes and no others.
            if (round % 2 == 0 && Vases.FirstOrDefault() is { } broken)
            {
                broken.FinishedAction(Character.State.Mining, Player);
                AssertNodes();
            }
        }

        Assert.Equal([0, 1, 2, 3], counts.Order());

        static void AssertNodes() => Assert.Equal(
            Game.Labo.node_list[(int)Window.floor]
                .Except(AllProps(Data.Region.Popup).Where(p => p.state.state == Exist)
                    .SelectMany(p => p.meta?.invalid_nodes ?? []))
                .Order(),
            Window.astar.nodes.Where(node => !node!.IsRestrict(Player)).Select(node => node!.id));
    }

    /// <summary>The wall's lamps, one lit skull for each guard still standing, count the guards down as they fall.</summary>
    [Theory]
    [InlineData(0, 203)]
    [InlineData(1, 269)]
    public void AWallBarsTheWayDownUntilTheFloorIsClearedAndThenStaysOpen(int wall, int stairs)
    {
        using HeadlessHost host = SavedGames.StartOnFloor(Game.Labo.WallFloors[wall]);
        Window.EventTrigger(Player.node.id, Player);
        Assert.DoesNotContain(stairs, Reachable(Player.node.id));
        host.Step();
        Assert.Equal((Game.Labo.EnemiesPerFloor, 0), Lamps());

        Enemy guard = EnemyManager.GetEnemies(Data.Region.Popup)[0];
        host.RunUntil(() => guard.IsAlert);
        guard.SetHurt(100);
        host.RunUntil(() => guard.state == Character.State.Death);
        host.Step();
        Assert.Equal((Game.Labo.EnemiesPerFloor - 1, 1), Lamps());

        EnemyManager.DisposeAll(Data.Region.Popup);
        host.WalkTo(114);
        Assert.Contains(stairs, Reachable(Player.node.id));

        ChangeFloor(host, down: false);
        ChangeFloor(host, down: true);
        Assert.Equal(NotExist, StateOf(Wall_0, Obstacle, wall));

        static (int Lit, int Out) Lamps()
        {
            List<Compositor.Drawn> shown = Sight.Take(new Compositor()).Shown;
            return (shown.Count(drawn => drawn.Renderer is SpriteRenderer { Sprite.Name: "labo_guard_lamp" }),
                shown.Count(drawn => drawn.Renderer is SpriteRenderer { Sprite.Name: "labo_guard_lamp_out" }));
        }
    }

    /// <summary>
    /// The title of the list of chances, a vase, a per cent sign, the word and an arrow, keeps its word clear of the
    /// pictures and legible in every language.
    /// </summary>
    [Fact]
    public void TheTitleOfTheListOfChancesFitsBetweenItsPicturesInEveryLanguage()
    {
        var faults = new List<string>();
        for (Data.Lang lang = 0; lang < Data.Lang.Max; lang++)
        {
            using HeadlessHost host = SavedGames.StartOnFloor(9, adjust: data => data.setting.SetLang(lang));
            SceneObject title = Window.probaility_title_obj;
            TextMesh text = title.Get<TextMesh>("text");
            Rect words = text.Bounds, chance = title.Get<SpriteRenderer>("chance").Bounds, arrow = title.Get<SpriteRenderer>("more").Bounds;
            if (text.Text != TextData.GetVaseProbabilityText() || text.DrawnSize < 6 || words.X < chance.Max.X || words.Max.X > arrow.X)
            {
                faults.Add($"{lang}: '{text.Text}' at {text.DrawnSize:0.0} spans {words.X:0.0}..{words.Max.X:0.0}, between {chance.Max.X:0.0} and {arrow.X:0.0}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AGameResumesOnItsFloorWithItsVasesAndItsListOfChances()
    {
        using HeadlessHost host = SavedGames.StartOnFloor(8);
        do
        {
            ChangeFloor(host, down: Saved.labo.floor == 8);
        }
        while (Saved.labo.floor != 9 || !Vases.Any());

        int[] vases = [.. Vases.Select(vase => vase.id)];
        Assert.Equal("labo_more", Arrow());
        host.Tap(Window.probaility_title_obj.Child("touch"));
        Assert.Equal("labo_less", Arrow());
        host.Resume();
        Assert.Equal((9, 203), (Saved.labo.floor, Player.node.id));
        Assert.Equal(vases, Vases.Select(vase => vase.id));
        Assert.All(Window.items, row => Assert.True(row.root_t.ActiveInScene));
        Assert.Equal("labo_less", Arrow());

        // The stairs up from the cavern lead to the last floor, whatever an earlier one left in the save.
        Saved.PlaceOnFloor(Game.Labo.LastFloor);
        host.Resume();
        Assert.Empty(Vases);

        // Which way the title's arrow points: down to open the list, up to shut it.
        static string Arrow() => Window.probaility_title_obj.Get<SpriteRenderer>("more").Sprite!.Name;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(20)]
    public void AFloorResumedAfterACrashHasItsFourEnemiesAndEachComesToFight(int floor)
    {
        // Without a sword, so that the player wins no fight and each enemy has to come for him by itself.
        using HeadlessHost host = SavedGames.StartOnFloor(floor, adjust: data => data.item.DelItem(Data.Item.Type.Sword, 1));
        host.Run(2);
        host.Resume(orderly: false);
        List<Enemy> enemies = [.. EnemyManager.GetEnemies(Data.Region.Popup)];
        Assert.Equal(Game.Labo.EnemiesPerFloor, enemies.Count);

        int hearts = Saved.property.heart.min;
        HashSet<Enemy> fought = [];
        host.RunUntil(EachHasFought, 15);
        Assert.True(Saved.property.heart.min < hearts);

        bool EachHasFought()
        {
            fought.UnionWith(enemies.Where(enemy => enemy.state == Character.State.Attack));
            return fought.Count == enemies.Count;
        }
    }

    [Fact]
    public void NothingIsSavedOnTheWayToTheDoctorUntilHeIsBeaten()
    {
        using HeadlessHost host = SavedGames.StartOnFloor(20);
        Assert.False(Window.Object.Child("props_B20F/boots_0").Active);
        EnemyManager.DisposeAll(Data.Region.Popup);
        host.WalkTo(114);
        Take(host, Prop(Arrow, Spot, 0));
        host.WalkTo(129);
        host.RunUntil(() => EnemyManager.GetEnemyCount(Data.Region.Popup) == 1);

        host.Resume();
        Assert.Equal(20, Saved.labo.floor);
        Assert.False(Saved.events.IsOccured(Events.Trigger.DrTrans));
    }

    [Fact]
    public void AfterTheDoctorTheBootsLieReadyAndTheStairsLeadToTheCavern()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.DoctorBeaten);
        EnemyManager.DisposeAll(Data.Region.Popup);
        host.Work(Prop(Boots, Item));
        Assert.True(Saved.item.HasItem(Data.Item.Type.Boots, 1));

        Take(host, Prop(Arrow, Spot, 0));
        host.Tap(Prop(Stair, Spot, Game.Labo.WayDownId));
        host.RunUntil(() => Scenes.CurrentName == Loading.UndergroundScene);
        Assert.Equal(Map.StartNodeId_UnderGround, Player.node.id);
    }

    /// <summary>
    /// The cottage's way down bears the sign its way out bears, an arrow, both while it is boarded over and once it is
    /// open, and a tap where that arrow is drawn takes the player down. Before, it was a grey frame among the crates and
    /// nothing marked it.
    /// </summary>
    [Fact]
    public void TheCottagesWayDownBearsTheArrowOfAWayBoardedOrOpen()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.LaboratoryDoor);
        Take(host, Prop(Props.Type.Labo, Spot));
        Assert.NotNull(ArrowOn(Prop(LaboLid, Obstacle)));

        host.Work(Prop(LaboLid, Obstacle));
        host.Run(1);
        Compositor.Drawn arrow = ArrowOn(Prop(Stair, Spot, 0)) ?? throw new Xunit.Sdk.XunitException("The open way down bears no arrow.");
        host.Tap(arrow.Screen.Center);
        host.RunUntil(() => !Map.instance.running);
        host.RunUntil(() => Map.instance.running);
        Assert.Equal((1, Game.Labo._BF_Stair_0), (Saved.labo.floor, Player.node.id));

        static Compositor.Drawn? ArrowOn(Props way) => Sight.Take(new Compositor()).Shown
            .Where(drawn => drawn.Renderer is SpriteRenderer { Sprite.Name: "labo_arrow_down" }
                && drawn.Renderer.Object.GetComponentInParents<Props>() == way)
            .Select(drawn => (Compositor.Drawn?)drawn)
            .FirstOrDefault();
    }

    /// <summary>
    /// Come up from the cavern, the player stands on the stairs he came by, and the doctor's room shows its way up to the
    /// cellar clear of him: steps climbing through the front of the room to the warm light of the floor above, under their
    /// arrow, and a tap on those steps takes him up. Before, the arrow stood there alone, over nothing.
    /// </summary>
    [Fact]
    public void FromTheCavernTheDoctorsRoomShowsItsWayUpAsStepsIntoTheLight()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernArrival);
        host.Tap(Prop(Stair, Spot, 7));
        host.RunUntil(() => Popup.IsOpen() && Map.instance.running, 60);
        host.Run(0.5);
        Assert.Equal((Game.Labo.LastFloor, Game.Labo.DrNodeId), (Saved.labo.floor, Player.node.id));

        List<Compositor.Drawn> shown = Sight.Take(new Compositor()).Shown;
        Compositor.Drawn steps = shown.Single(drawn => drawn.Renderer is SpriteRenderer { Sprite.Name: "labo_stair_out" });
        Rect castaway = shown.Single(drawn => drawn.Renderer == Player.body).Screen;
        Assert.True(steps.Screen.Max.Y < castaway.Y || steps.Screen.Y > castaway.Max.Y || steps.Screen.Max.X < castaway.X
            || steps.Screen.X > castaway.Max.X, "The castaway stands over the way up.");
        Rect arrow = shown.Single(drawn => drawn.Renderer.Object.GetComponentInParents<Props>() == Prop(Arrow, Spot, 1)
            && drawn.Renderer is SpriteRenderer { Sprite.Name: "labo_arrow_up" }).Screen;
        Assert.True(steps.Screen.Contains(arrow.Center), "The arrow is not over the steps.");

        host.Tap(new Vector2(steps.Screen.Center.X, (arrow.Max.Y + steps.Screen.Max.Y) / 2));
        host.RunUntil(() => !Map.instance.running);
        host.RunUntil(() => Map.instance.running);
        Assert.Equal(Game.Labo.LastFloor - 1, Saved.labo.floor);
    }

    private static void Take(HeadlessHost host, Props way)
    {
        host.Tap(way);
        host.RunUntil(() => !Map.instance.running);
        host.RunUntil(() => Map.instance.running);
        host.Run(0.2);
    }

    /// <summary>
    /// On a floor of the cellar, a tap on the frame of the window, on the name above it or on the floor's sign is not a
    /// tap on the room: it walks the player nowhere and works nothing. The list of chances under the room still opens
    /// and shuts on a tap. Before, a tap on the sign walked him to the hatch beside it.
    /// </summary>
    [Fact]
    public void ATapOnTheFrameOrItsSignsIsNotATapOnTheRoom()
    {
        using HeadlessHost host = OnAnEmptyFloor(5);
        int start = Player.node.id;
        foreach (string part in (string[])["floor_label/sr_0", "frame/label/plate", "frame/upper_frame", "frame/lower_frame"])
        {
            host.Tap(Window.Object.Child(part));
            host.Run(2);
            Assert.True((Player.node.id, Player.target_props, Saved.labo.floor) == (start, null, 5), $"A tap on {part}");
        }

        foreach (bool open in (bool[])[true, false])
        {
            host.Tap(Window.probaility_title_obj);
            host.Run(0.5);
            Assert.Equal(open, Saved.labo.IsVaseStatus());
        }
    }

    /// <summary>
    /// Only the way that the player chose takes him to another floor: on his way to the stairs up from beside the hatch,
    /// he crosses the hatch and goes on up. Before, crossing it took him a floor down.
    /// </summary>
    [Fact]
    public void OnTheWayUpTheHatchCrossedDoesNotTakeThePlayerDown()
    {
        using HeadlessHost host = OnAnEmptyFloor(5);
        Assert.True(Player.RequestMove(Game.Labo._BF_Stair_1 - ANode.GetNodes(Data.Region.Popup).x + 1, false));
        host.RunUntil(() => Player.state == Character.State.Idle);

        host.Tap(Prop(Stair, Spot, 1));
        host.RunUntil(() => !Map.instance.running);
        host.RunUntil(() => Map.instance.running);
        Assert.Equal(4, Saved.labo.floor);
    }

    private static HeadlessHost OnAnEmptyFloor(int floor)
    {
        HeadlessHost host = SavedGames.StartOnFloor(floor);
        host.RunUntil(() => Map.instance.running);
        EnemyManager.DisposeAll(Data.Region.Popup);
        host.Run(0.5);
        return host;
    }

    private static void ChangeFloor(HeadlessHost host, bool down)
    {
        (down ? Game.Labo.DownStairs : (Action)Game.Labo.UpStairs)();
        host.RunUntil(() => Map.instance.running);
    }
}
